namespace Tesserine.Playtest;

// Steps among teams and leaderboards.
public sealed partial class Playthrough
{
    /// <summary>A record with so many matches finished, all of them Block Dominoes.</summary>
    public static Action<PlayerData> Named(string name, int wins = 0, int losses = 0) => record =>
    {
        record.PlayerNickname = name;
        record.Statistics[1] = new Statistics(GameMode.BlockDominoes, wins + losses, wins, losses);
    };

    /// <summary>Runs until the menu has asked the server all that it asks at its start, answered or not.</summary>
    public Playthrough UntilOnlineStartEnds() =>
        Until(() => App.Scenes.Find<OnlineSession>() is { HasStarted: true }).UntilAnswered();

    /// <summary>Runs until no request has been in flight for long enough for the lists to fill.</summary>
    public Playthrough UntilAnswered()
    {
        long quietSince = App.Frame;
        return Until(() =>
        {
            if (App.HasBackgroundWork) quietSince = App.Frame;
            return App.Frame - quietSince > 30;
        });
    }

    /// <summary>Replaces the text of a field.</summary>
    public Playthrough Fill(string path, string text) => Press(path).PressKey(Key.SelectAll).Type(text);

    /// <summary>What the rows of that path show, from the top down, each as its texts with a bar between them.</summary>
    public List<string> Rows(string path) =>
    [
        .. FindAll(path).OrderByDescending(row => row.ScreenRect.Centre.Y).Select(row => string.Join(
            '|',
            row.Subtree().Select(node => node.Get<Label>()).Where(label => label is { IsActiveAndEnabled: true })
                .Select(label => label!.Text))),
    ];
}
