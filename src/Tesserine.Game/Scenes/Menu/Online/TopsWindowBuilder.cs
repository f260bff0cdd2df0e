/*
 * Builds the window of the top players and teams and adds it to the menu frame. The view is made
 * first, since the podiums lay out its row arrays and the button calls its handler. View and panel
 * thus hold the same rows, so what is written into a row through the view shows on screen.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The welcome screen with the best three players and teams. Its rows are only to be looked at.</summary>
static class TopsWindowBuilder
{
    const int Places = 3;

    public static TopWindowView Build(MenuFrame frame)
    {
        // The spread stores the rows at once. A lazy sequence would make new cells at each
        // reading, other than those on screen.
        var view = new TopWindowView
        {
            PlayersTopItems = [.. Enumerable.Range(0, Places).Select(_ => OnlineCells.RankedPlayer(opensTeam: false))],
            TeamsTopItems = [.. Enumerable.Range(0, Places).Select(_ => OnlineCells.RankedTeam(opensTeam: false))],
        };
        var panel = WindowPanel(
            "Tops/Title", null,
            Podium("Tops/Players", Illustrations.Crown, view.PlayersTopItems),
            Podium("Tops/Teams", Illustrations.Trophy, view.TeamsTopItems),
            Button("Tops/Continue", view.CountinueButtonPress, Palette.Go));
        return frame.AddWindow("TopsWindow", panel).Attach(view);
    }

    static Image Podium(string term, Sprite picture, IEnumerable<ScrollItem> rows) =>
        Inset(0)
            .With(new StackLayout
            {
                Spacing = OnlineWidgets.RowGap,
                Padding = new Padding(OnlineWidgets.ListPadding),
                FitsContent = true,
            })
            .Add(Row(Picture(picture, 96), Text(term, TextStyles.Heading.Left).Sized(ContentWidth - 190, 72)))
            .Add(rows);
}
