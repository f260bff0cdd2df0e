namespace Tesserine.Game.Online;

/// <summary>A cell of a list area.</summary>
public abstract class ScrollItem : Component
{
    public ItemsInScrollView ItemScrollType { get; set; }
    public float Height => Node.Height;
}
