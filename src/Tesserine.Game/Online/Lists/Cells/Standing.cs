namespace Tesserine.Game.Online;

/// <summary>What every ranked row shows: a medal or a number, on a background that marks the player's own.</summary>
/// <param name="Medals">For the first places, from the first down.</param>
public sealed record Standing(
    Image RankImage, Label RankText, IReadOnlyList<Sprite> Medals,
    Node StandardItemImageGO, Node IfThisIsPlayerItemImageGO)
{
    public void SetRank(int rank)
    {
        RankImage.Sprite = Medals.ElementAtOrDefault(rank - 1);
        RankText.Text = $"{rank}";
        RankImage.SetActive(RankImage.Sprite is not null);
        RankText.SetActive(RankImage.Sprite is null);
    }

    public void SetItemBackgroundImage(int id, int ownId)
    {
        IfThisIsPlayerItemImageGO.SetActive(id == ownId);
        StandardItemImageGO.SetActive(id != ownId);
    }
}
