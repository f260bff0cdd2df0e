/*
 * Places the signs and effects that the location controller asks for. Both signs hang from one
 * root, so showing one moves that root and hides the other. The repair animation is awaited by the
 * purchase, whereas the fireworks start at once and their sound follows on its own.
 */
namespace Tesserine.Game.Menu;

/// <summary>What stands in the world over a location: its two signs, the repair animation and the fireworks.</summary>
public sealed class MetaLayerView : Component
{
    const int RepairTime = 1000, FireworksSoundDelay = 1500;

    public required Node UiSpritesRoot { get; init; }
    public required Node RepairSpriteRenderer { get; init; }
    public required Node CostSpriteRenderer { get; init; }
    public required Label CostOfUpgrade { get; init; }

    /// <summary>Plays each time it is switched on.</summary>
    public required Node UpgradeAnimation { get; init; }

    /// <summary>Holds the fireworks where they go off over the first location.</summary>
    public required Node FireworksRoot { get; init; }

    public required IReadOnlyList<ParticleEffect> Fireworks { get; init; }

    /// <summary>The price sign's scale for each unit of distance from the camera.</summary>
    public required float CostSpriteScaleFactor { get; init; }

    public void HideAllSprites()
    {
        RepairSpriteRenderer.SetActive(false);
        CostSpriteRenderer.SetActive(false);
    }

    public void TurnOffUpgradeAnimation() => UpgradeAnimation.SetActive(false);

    public void ShowRepairSprite(Vector3 spritePos) => Show(RepairSpriteRenderer, spritePos);

    public void ShowCostSprite(Vector3 spritePos, int upgradeCost)
    {
        CostOfUpgrade.Text = $"{upgradeCost}";
        // Growing with distance keeps the sign about the same size on the screen: at 50 units and
        // a factor of 0.02 the scale is 1. It is worked out once, from where the camera stands at
        // this moment.
        CostSpriteRenderer.Scaled(Vector3.Distance(Camera.Main!.Node.Position, spritePos) * CostSpriteScaleFactor);
        Show(CostSpriteRenderer, spritePos);
    }

    public async Flow ShowUpgradeAnimation(Vector3 animationPosition)
    {
        UpgradeAnimation.Position = animationPosition;
        // Switched off first, because an effect still on from the last repair would not start
        // again.
        TurnOffUpgradeAnimation();
        UpgradeAnimation.SetActive(true);
        SoundController.Instance.PlayUpgradeMetalayerStageSound();
        // The purchase waits here before it takes the coins, and the effect stays switched on
        // afterwards.
        await Wait.Milliseconds(RepairTime);
    }

    public void ShowAreaRestoredAnimation()
    {
        HideAllSprites();
        FireworksRoot.Position = Node.GetInParents<MetaLayerController>()!.GetCurrentMetaleerOffcet();
        foreach (var firework in Fireworks) firework.Play();
        PlayFireworksSoundSoon().Forget();
    }

    protected override void Start()
    {
        HideAllSprites();
        TurnOffUpgradeAnimation();
    }

    void Show(Node sign, Vector3 position)
    {
        UiSpritesRoot.Position = position;
        RepairSpriteRenderer.SetActive(sign == RepairSpriteRenderer);
        CostSpriteRenderer.SetActive(sign == CostSpriteRenderer);
    }

    async Flow PlayFireworksSoundSoon()
    {
        await Wait.Milliseconds(FireworksSoundDelay);
        SoundController.Instance.PlayFireworksSound();
    }
}
