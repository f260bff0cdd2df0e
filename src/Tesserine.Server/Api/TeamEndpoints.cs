using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Tesserine.Server.Api;

/// <summary>Founding, reading, joining and leaving teams.</summary>
internal static class TeamEndpoints
{
    const string Member = "teams/{id:int}/members/{playerId:int}";

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapPost("teams", Found);
        api.MapGet("teams", List);
        api.MapGet("teams/{id:int}", Get);
        api.MapPost(Member, Join);
        api.MapDelete(Member, Leave);
    }

    static async Task<IResult> Found(HttpRequest request, Database database, CancellationToken deadline)
    {
        var body = await request.ReadBodyAsync(WireJson.Default.TeamBody);
        // Only a new team's name must show something: a game sends its copy of a team when it joins, and teams that
        // were founded before this rule may still bear such a name.
        if (body is not { Name: { } name, Leader: { } founderId } || !TextRule.ShowsSomething(name))
            throw RefusalException.BadRequest("A new team needs a name that shows and a leader.");

        var team = await database.WriteAsync(
            sql => Memberships.Found(sql, body, founderId, request.PlayerToken()), deadline);
        return TypedResults.Created($"{ServerApplication.BasePath}teams/{team.Id}/", team);
    }

    static Task<List<TeamAnswer>> List(Database database, CancellationToken deadline) =>
        database.ReadAsync(sql => Teams.Ranked(sql, BoardRange.Everything), deadline);

    static Task<TeamAnswer> Get(int id, Database database, CancellationToken deadline) =>
        database.ReadAsync(sql => Teams.Get(sql, id), deadline);

    static async Task<JoinAnswer> Join(
        int id, int playerId, HttpRequest request, Database database, CancellationToken deadline)
    {
        // The game sends its copy of the team. It must be sound, but only the stored team decides who may join.
        if (request.HttpContext.Features.GetRequiredFeature<IHttpRequestBodyDetectionFeature>().CanHaveBody)
            await request.ReadBodyAsync(WireJson.Default.TeamBody);

        return new JoinAnswer(
            await database.WriteAsync(sql => Memberships.Join(sql, id, playerId, request.PlayerToken()), deadline));
    }

    static async Task<IResult> Leave(
        int id, int playerId, HttpRequest request, Database database, CancellationToken deadline)
    {
        var remaining = await database.WriteAsync(
            sql => Memberships.Leave(sql, id, playerId, request.PlayerToken()), deadline);
        return remaining is null ? TypedResults.NoContent() : TypedResults.Ok(remaining);
    }
}
