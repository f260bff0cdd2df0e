namespace Tesserine.Game.Online;

/// <summary>Two tabs on a bar, of which the selected one lies in front.</summary>
public sealed record TabPair(Node Bar, Tab Left, Tab Right)
{
    public void Select(bool left)
    {
        (Left.IsSelected, Right.IsSelected) = (left, !left);
        (left ? Left : Right).Node.MoveToFront();
    }
}
