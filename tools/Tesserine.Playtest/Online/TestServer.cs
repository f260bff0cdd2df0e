using System.Net.Http.Json;
using System.Text.Json;
using Tesserine.Desktop.Hosting;
using Tesserine.Server;

namespace Tesserine.Playtest;

/// <summary>A real server in a folder of its own, and other people who reach it through its API.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>In place of the usual time limits, which a busy machine could reach.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tesserine-");
    readonly LocalServer server;
    readonly HttpClient others;

    /// <summary>Each of the others' own, since a token stands for one player.</summary>
    readonly Dictionary<int, string> tokens = [];

    public TestServer()
    {
        server = LocalServer.StartAsync(folder.FullName, ApiKey, Patience).Result;
        others = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.ApiAddress };
        others.DefaultRequestHeaders.Add("Authorization", $"Api-Key {ApiKey}");
    }

    /// <summary>Its own, so that it never serves the games of a stopped server whose port it was given.</summary>
    public string ApiKey { get; } = $"{Guid.NewGuid()}";

    /// <summary>The usual machine, with this server named in its settings.</summary>
    public Setup Setup => Setup.Default with
    {
        Configuration = new Dictionary<string, string>
        {
            [Backend.AddressSetting] = $"{server.Address}",
            [Backend.KeySetting] = ApiKey,
        },
        BeforeEveryLaunch = app => app.Services.Set<IBackendTransport>(TransportFor(app)),
    };

    public static HttpTransport TransportFor(App app) =>
        new(Task.FromResult(Backend.FromSettings(app.Host)), app.Files) { TimeLimit = Patience };

    /// <summary>A machine on which the game hosts its own server, as the shipped program does.</summary>
    public static Setup Hosted(Setup setup) => setup with { BeforeEveryLaunch = OwnServer.StartUnlessConfigured };

    /// <summary>Registers somebody, in that team if one is given, and gives their id.</summary>
    /// <param name="token">What proves them; a new one if none is given.</param>
    public int AddPlayer(
        string name, int wins, string country = "United States", int? team = null, string? token = null)
    {
        token ??= $"{Guid.NewGuid()}";
        int id = Post("players/", new { name, wins, losses = wins / 2, country }, token).GetProperty("id").GetInt32();
        tokens[id] = token;
        if (team is not null) Post($"teams/{team}/members/{id}/", new { }, token);
        return id;
    }

    public int AddTeam(string name, int leader, int badge = 0, int requiredLevel = 0, string description = "") =>
        Post("teams/", new { name, description, leader, badge_id = badge, required_level = requiredLevel },
            tokens[leader]).GetProperty("id").GetInt32();

    public JsonElement Get(string resource) => others.GetFromJsonAsync<JsonElement>(resource).Result;

    public void Stop() => server.DisposeAsync().AsTask().Wait();

    public void Dispose()
    {
        others.Dispose();
        Stop();
        folder.Delete(recursive: true);
    }

    JsonElement Post(string resource, object body, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, resource) { Content = JsonContent.Create(body) };
        request.Headers.Add("X-Player-Token", token);
        using var response = others.SendAsync(request).Result;
        return response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>().Result;
    }
}
