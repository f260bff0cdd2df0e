/*
 * Sends HTTP requests to the server under test in the name of one player and returns status and
 * text as an Answer. The shorthand methods build a line and a JSON body and pass them to Send,
 * which adds the headers. Being a record, a caller can be copied using "with" to change its token,
 * id or client.
 */
using System.Text;
using System.Text.Json;

namespace Tesserine.Server.Tests;

/// <summary>One installation of the game, as the server sees it.</summary>
internal sealed record Caller(HttpClient Http, string? Authorization, string? Token = null, int Id = 0)
{
    /// <summary>Sends a request written as its verb and path: "GET teams/".</summary>
    public async Task<Answer> Send(string line, string? body = null)
    {
        // The path must hold no raw space, since a third word would be dropped.
        var words = line.Split(' ');
        // Canonicalization is off so that an escaped dot such as "%2E" reaches the server as
        // written. The path is joined as plain text, so the base address must end in a slash.
        using var request = new HttpRequestMessage(new HttpMethod(words[0]), new Uri(
            Http.BaseAddress!.AbsoluteUri + words[1], new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true }));
        // Added without validation, so that a malformed value can be sent too.
        if (Authorization is not null)
            request.Headers.TryAddWithoutValidation("Authorization", Authorization);
        if (Token is not null)
            request.Headers.Add("X-Player-Token", Token);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");

        using var response = await Http.SendAsync(request);
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public Task<Answer> Get(string path) => Send($"GET {path}");

    public Task<Answer> Upload(int wins, string country = "Chile", int? team = null) =>
        Send($"PATCH players/{Id}/", PlayerBody(wins, country, team: team));

    public Task<Answer> Found(int requiredLevel = 0) => Send("POST teams/", TeamBody(Id, requiredLevel));

    /// <summary>
    /// Throws when the answer has no "added" key, as an error answer would.
    /// </summary>
    public async Task<bool> Join(int team) =>
        (bool)(await Send($"POST teams/{team}/members/{Id}/", TeamBody(leader: 1))).Json["added"]!;

    public Task<Answer> Leave(int team) => Send($"DELETE teams/{team}/members/{Id}/");

    public static string PlayerBody(int wins = 0, string country = "Chile", string name = "Ana", int? team = null) =>
        JsonSerializer.Serialize(new { name, level = wins, wins, losses = 2, country, team });

    public static string TeamBody(int? leader, int requiredLevel = 0, string name = "Owls", string about = "Hoot") =>
        JsonSerializer.Serialize(
            new { badge_id = 7, required_level = requiredLevel, name, description = about, leader });
}
