namespace Tesserine.Game.Art;

/// <summary>Shows by a thin bar, running down its node, which part of a list is in view.</summary>
sealed class ScrollIndicator : Component
{
    const float ShortestThumb = 60;

    public required ScrollView View { get; init; }
    public required Node Thumb { get; init; }

    protected override void LateUpdate()
    {
        Thumb.SetActive(View.CanScroll);
        if (!View.CanScroll) return;
        Thumb.Height = Math.Max(ShortestThumb, Node.Height * View.Node.Height / View.Content.Height);
        Thumb.AnchoredPosition = new Vector2(0, (Thumb.Height - Node.Height) * View.Offset / View.MaxOffset);
    }
}
