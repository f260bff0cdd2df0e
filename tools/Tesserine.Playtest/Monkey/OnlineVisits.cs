namespace Tesserine.Playtest;

/// <summary>How much a monkey has seen of the online windows, without which a clean run says nothing of them.</summary>
public sealed class OnlineVisits
{
    int lastTeam;

    public long TeamFrames { get; private set; }
    public long LeaderboardFrames { get; private set; }

    /// <summary>How often a team was founded, joined or left.</summary>
    public int TeamChanges { get; private set; }

    public void CountFrame(MainMenuState state, int team)
    {
        if (state == MainMenuState.Team) TeamFrames++;
        if (state == MainMenuState.Leaderboard) LeaderboardFrames++;
        if (team != lastTeam) TeamChanges++;
        lastTeam = team;
    }
}
