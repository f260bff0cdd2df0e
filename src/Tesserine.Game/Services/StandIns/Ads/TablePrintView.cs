namespace Tesserine.Game.Services;

/// <summary>The faint print of a house card on the table. Each time it is shown it takes the next card.</summary>
public sealed class TablePrintView : Component
{
    int shown = -1;

    public required IReadOnlyList<HouseCard> Cards { get; init; }
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Slogan { get; init; }

    protected override void OnEnable()
    {
        // Each match starts from a card of its own, so that its first round does not always show the same.
        shown = shown < 0 ? App.DecorRandom.Next(Cards.Count) : (shown + 1) % Cards.Count;
        var card = Cards[shown];
        (Picture.Sprite, Title.Term, Slogan.Term) = (card.Picture, card.TitleTerm, card.SloganTerm);
    }
}
