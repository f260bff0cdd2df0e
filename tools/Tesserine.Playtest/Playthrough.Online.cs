namespace Tesserine.Playtest;

// Steps among teams and leaderboards.
public sealed partial class Playthrough
{
    /// <summary>A returning player with so many wins, on a menu that has been in touch with the server.</summary>
    public static Playthrough Online(Setup setup, string name, int wins = 0, Action<PlayerData>? record = null) =>
        InMenu(setup: setup, record: player =>
        {
            player.PlayerNickname = name;
            player.Statistics[1] = new Statistics(GameMode.BlockDominoes, wins, wins, 0);
            record?.Invoke(player);

            // Finished matches would otherwise bring these two windows up.
            StoredTime.Write(PP.SPECIAL_OFFER_STARTED_TIME, DateTime.UnixEpoch);
            Engine.App.Current.Settings.SetInt(PP.RATE_US_IS_SHOWING, 1);
        }).UntilOnlineStartEnds();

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

    /// <summary>The rows of that path from the top down, each as its texts with bars between them.</summary>
    public List<string> Rows(string path) =>
    [
        .. FindAll(path).OrderByDescending(row => row.ScreenRect.Centre.Y).Select(row => string.Join(
            '|',
            row.Subtree().Select(node => node.Get<Label>()).Where(label => label is { IsActiveAndEnabled: true })
                .Select(label => label!.Text))),
    ];
}
