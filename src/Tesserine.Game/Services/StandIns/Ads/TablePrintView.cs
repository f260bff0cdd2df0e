namespace Tesserine.Game.Services;

/// <summary>The faint print of a house card on the table. Each time it is shown it takes the next card.</summary>
public sealed class TablePrintView : Component
{
    // Kept with the settings, for a new match from the menu is a new scene, which would else begin the turn again.
    const string LastCardKey = "TablePrintCard";

    public required IReadOnlyList<HouseCard> Cards { get; init; }
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Slogan { get; init; }

    protected override void OnEnable()
    {
        // Whatever the settings file holds, the next card is one of the cards.
        int shown = (int)(((long)App.Settings.GetInt(LastCardKey, -1) + 1) % Cards.Count);
        if (shown < 0) shown += Cards.Count;
        App.Settings.SetInt(LastCardKey, shown);
        var card = Cards[shown];
        (Picture.Sprite, Title.Term, Slogan.Term) = (card.Picture, card.TitleTerm, card.SloganTerm);
    }
}
