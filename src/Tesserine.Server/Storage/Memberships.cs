namespace Tesserine.Server.Storage;

/// <summary>The rules of who is in which team: one team a player, the required level and the size of a team.</summary>
internal static class Memberships
{
    const int MaxMembers = 50;

    public static TeamAnswer Found(Sql sql, TeamBody body, int founderId, Secret? token)
    {
        var founder = Players.GetOwned(sql, founderId, token);
        if (!IsEligible(founder, body.RequiredLevel))
            throw RefusalException.Conflict("The founder is in a team already or is below the required level.");

        var teamId = Teams.Add(sql, body, founder);
        Players.Move(sql, founder, teamId);
        return Teams.Get(sql, teamId);
    }

    /// <summary>Whether the player is a member afterwards, so a join whose answer was lost can be repeated.</summary>
    public static bool Join(Sql sql, int teamId, int playerId, Secret? token)
    {
        var team = Teams.Get(sql, teamId);
        var player = Players.GetOwned(sql, playerId, token);
        if (!IsEligible(player, team.RequiredLevel) || team.MembersCount >= MaxMembers)
            return player.Team == teamId;

        Players.Move(sql, player, teamId);
        return true;
    }

    /// <summary>The team as the player leaves it, or null when that was its last member.</summary>
    public static TeamAnswer? Leave(Sql sql, int teamId, int playerId, Secret? token)
    {
        var team = Teams.Get(sql, teamId);
        var player = Players.GetOwned(sql, playerId, token);
        if (player.Team != team.Id)
            throw RefusalException.NotFound("The player is not in this team.");

        Players.Move(sql, player, teamId: null);
        return Teams.Find(sql, teamId);
    }

    public static List<PlayerAnswer> List(Sql sql, int teamId) => Players.OfTeam(sql, Teams.Get(sql, teamId).Id);

    static bool IsEligible(PlayerAnswer player, int requiredLevel) => player.Team == 0 && player.Level >= requiredLevel;
}
