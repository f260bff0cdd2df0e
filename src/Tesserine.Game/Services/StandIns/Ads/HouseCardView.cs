namespace Tesserine.Game.Services;

/// <summary>The face of a house card, on the full screen or on the banner.</summary>
public sealed class HouseCardView : Component
{
    public required Image Ground { get; init; }
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Slogan { get; init; }

    public void Show(HouseCard card)
    {
        (Ground.Color, Picture.Sprite) = (card.Color, card.Picture);
        (Title.Term, Slogan.Term) = (card.TitleTerm, card.SloganTerm);
        SetActive(true);
    }
}
