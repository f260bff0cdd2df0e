namespace Tesserine.Game.Menu;

/// <summary>Passes a press on its node's collider on to the meta layer, unless the interface covers it.</summary>
public sealed class SpriteClickChecker : Component
{
    /// <summary>The one window that lets presses through, because it points at a sign.</summary>
    public const string TutorialWindowName = "TutorialWindow";

    public required SpriteButtonType ButtonType { get; init; }
    public MetaLayerUpgradeArea? CurrentMetaLayerUpgradeArea { get; init; }

    protected override void OnCreate() => Node.Get<BoxCollider>()!.Pressed += OnPressed;

    void OnPressed()
    {
        if (Utils.IsPointerOverUIObject(out string elementName) && elementName != TutorialWindowName) return;
        var metaLayer = Node.GetInParents<MetaLayerController>()!;
        switch (ButtonType)
        {
            case SpriteButtonType.Upgrade:
                metaLayer.UpgradeButtonPressed();
                break;
            case SpriteButtonType.Cost:
                metaLayer.PurchaseUpgradeButtonPressed();
                break;
            case SpriteButtonType.StageCollider:
                metaLayer.ZoomCameraToUpgradeStagePressed(CurrentMetaLayerUpgradeArea!.CameraPositionAndRotation);
                break;
        }
    }
}
