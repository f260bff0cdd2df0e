/*
 * Maps the player routes onto database work. The handlers that take a body read and check it
 * before they ask Database for a turn, so a slow client does not hold up the others. Each then
 * passes a delegate that runs inside one transaction, and a RefusalException thrown there rolls it
 * back and is answered by Refusals.
 */
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Tesserine.Server.Api;

/// <summary>Registering, updating and reading players.</summary>
internal static class PlayerEndpoints
{
    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapPost("players", Register);
        api.MapGet("players", ListMembers);
        api.MapGet("players/{id:int}", Get);
        api.MapPatch("players/{id:int}", Update);
    }

    static async Task<IResult> Register(HttpRequest request, Database database, CancellationToken deadline)
    {
        var body = await request.ReadBodyAsync(WireJson.Default.PlayerBody);
        var token = request.PlayerToken() ?? throw RefusalException.BadRequest("The player token is missing.");
        if (!body.IsComplete)
            throw RefusalException.BadRequest("A new player needs a name, wins, losses and a country.");

        // One call serves both outcomes: isNew chooses 201 with the player's address, or 200 with
        // the player alone.
        var (player, isNew) = await database.WriteAsync(sql => Players.Register(sql, body, token), deadline);
        return isNew
            ? TypedResults.Created($"{ServerApplication.BasePath}players/{player.Id}/", player)
            : TypedResults.Ok(player);
    }

    /// <summary>
    /// team_id is not nullable, so leaving it out fails in binding with a 400, whose body Refusals
    /// supplies.
    /// </summary>
    static Task<List<PlayerAnswer>> ListMembers(
        [FromQuery(Name = "team_id")] int teamId, [FromQuery(Name = "o")] string? order,
        Database database, CancellationToken deadline) =>
        order is null or "-level"
            ? database.ReadAsync(sql => Memberships.List(sql, teamId), deadline)
            : throw RefusalException.BadRequest("The only order is -level.");

    static Task<PlayerAnswer> Get(int id, Database database, CancellationToken deadline) =>
        database.ReadAsync(sql => Players.GetRanked(sql, id), deadline);

    static async Task<PlayerAnswer> Update(int id, HttpRequest request, Database database, CancellationToken deadline)
    {
        var body = await request.ReadBodyAsync(WireJson.Default.PlayerBody);
        // Unlike in Register, a missing token is passed on as null rather than refused here.
        return await database.WriteAsync(sql => Players.Update(sql, id, body, request.PlayerToken()), deadline);
    }
}
