using System.Diagnostics;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Tests;

/// <summary>
/// Fifty games at once against the shared server, which is killed twice on the way and started again on the same
/// file. Set TESSERINE_LOAD_SECONDS for a longer run; the figures go to the test's output.
/// </summary>
public class LoadTests : IDisposable
{
    const string Key = "k3yK3yKe.0123456789abcdefghijklmnopqrstuv";
    const int Clients = 50;
    const int Kills = 2;
    static readonly string[] Countries = ["Chile", "Peru", "", "Côte d'Ivoire", "Japan"];

    readonly string folder = Directory.CreateTempSubdirectory("tesserine-load-").FullName;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Clients });
    readonly List<double> latencies = [];
    Uri api = null!;
    int refused;

    public void Dispose()
    {
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Every_acknowledged_write_outlives_two_kills_under_load()
    {
        var seconds = int.TryParse(Environment.GetEnvironmentVariable("TESSERINE_LOAD_SECONDS"), out var set) ? set : 6;
        var phase = TimeSpan.FromSeconds(seconds) / (Kills + 1);
        var games = Enumerable.Range(0, Clients).Select(index => new Game(index)).ToArray();
        using var stop = new CancellationTokenSource();

        var server = await StartAsync();
        var clock = Stopwatch.StartNew();
        var playing = games.Select(game => Task.Run(() => PlayAsync(game, stop.Token))).ToArray();
        for (var kill = 0; kill <= Kills; kill++)
        {
            // Each stretch lasts its time and until every game has been answered in it, so none is empty.
            var answeredBefore = games.Select(game => Volatile.Read(ref game.Answered)).ToArray();
            var stretch = Stopwatch.StartNew();
            while (stretch.Elapsed < phase
                   || games.Any(game => Volatile.Read(ref game.Answered) == answeredBefore[game.Index]))
            {
                Assert.True(stretch.Elapsed < phase + TimeSpan.FromMinutes(1), "The server stopped answering.");
                await Task.Delay(10, TestContext.Current.CancellationToken);
            }

            await server.KillAsync();
            server.Dispose();
            if (kill < Kills)
                server = await StartAsync();
        }

        var elapsed = clock.Elapsed;
        await stop.CancelAsync();
        await Task.WhenAll(playing);

        using var file = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false");
        file.Open();
        Assert.Equal("ok", Scalar(file, "PRAGMA integrity_check"));
        foreach (var game in games)
        {
            Assert.NotEqual(0, game.Id);
            var stored = Convert.ToInt32(Scalar(file, $"SELECT wins FROM players WHERE id = {game.Id}"));
            Assert.InRange(stored, game.AcknowledgedWins, game.SentWins);
            if (game.Team != 0)
                Assert.Equal(1L, Scalar(file, $"SELECT count(*) FROM teams WHERE id = {game.Team}"));
        }

        latencies.Sort();
        var answered = games.Sum(game => game.Answered);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"answered: {answered}\nrequests per second: {answered / elapsed.TotalSeconds:F0}\n"
            + $"p99 ms: {latencies[(int)(latencies.Count * 0.99)]:F1}\nunreachable: {refused}\n"
            + $"seconds: {elapsed.TotalSeconds:F1}");
    }

    async Task<ServerProcess> StartAsync()
    {
        var server = ServerProcess.Start(Key, folder);
        api = new Uri(await server.ListeningAsync() ?? throw new InvalidOperationException("It did not start."),
            "/api/v1/");
        return server;
    }

    /// <summary>Registers, founds a team now and then, and then uploads, reads and looks at boards until told.</summary>
    async Task PlayAsync(Game game, CancellationToken stop)
    {
        var random = new Random(game.Index);
        var country = Countries[game.Index % Countries.Length];
        var token = Guid.NewGuid().ToString();
        while (!stop.IsCancellationRequested)
        {
            if (game.Id == 0)
            {
                var body = new { name = $"Game {game.Index}", level = 0, wins = 0, losses = 0, country, team = 0 };
                if (await SendAsync(game, HttpMethod.Post, "players/", token, body) is { } registered)
                    game.Id = (int)registered["id"]!;
            }
            else if (!game.FoundingAnswered && game.Index % 10 == 0)
            {
                // Once answered, it is not tried again: a lost answer may have founded the team all the same.
                var body = new { badge_id = 1, required_level = 0, name = "Owls", description = "", leader = game.Id };
                var answered = game.Answered;
                if (await SendAsync(game, HttpMethod.Post, "teams/", token, body) is { } team)
                    game.Team = (int)team["id"]!;
                game.FoundingAnswered = game.Answered > answered;
            }
            else if (random.Next(2) == 0)
            {
                var wins = game.SentWins = game.SentWins + 1;
                if (await SendAsync(game, HttpMethod.Patch, $"players/{game.Id}/", token, new { wins }) is not null)
                    game.AcknowledgedWins = wins;
            }
            else
            {
                var path = random.Next(2) == 0
                    ? $"players/{game.Id}/"
                    : $"leaderboards/players/{Uri.EscapeDataString(country)}/?limit=100&offset=0";
                await SendAsync(game, HttpMethod.Get, path, token, null);
            }
        }
    }

    /// <summary>The answer when it was a success; null when it was not or never came.</summary>
    async Task<JsonNode?> SendAsync(
        Game game, HttpMethod method, string path, string token, object? body)
    {
        using var request = new HttpRequestMessage(method, new Uri(api, path));
        request.Headers.TryAddWithoutValidation("Authorization", $"Api-Key {Key}");
        request.Headers.Add("X-Player-Token", token);
        if (body is not null)
            request.Content = JsonContent.Create(body);

        var clock = Stopwatch.StartNew();
        try
        {
            using var response = await http.SendAsync(request);
            var text = await response.Content.ReadAsStringAsync();
            lock (latencies)
                latencies.Add(clock.Elapsed.TotalMilliseconds);
            Interlocked.Increment(ref game.Answered);
            return response.IsSuccessStatusCode ? JsonNode.Parse(text) : null;
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or SocketException)
        {
            // Down between a kill and the restart: the game tries again a moment later. A connection that the kill
            // cuts just as it is made comes out as a bare socket error.
            Interlocked.Increment(ref refused);
            await Task.Delay(20);
            return null;
        }
    }

    static object? Scalar(SqliteConnection connection, string text)
    {
        using var command = connection.CreateCommand();
        command.CommandText = text;
        return command.ExecuteScalar();
    }

    /// <summary>What one game has been told, and the most that it may have changed without being told.</summary>
    sealed class Game(int index)
    {
        public int Index => index;
        public int Id { get; set; }
        public int Team { get; set; }
        public int SentWins { get; set; }
        public int AcknowledgedWins { get; set; }

        public bool FoundingAnswered { get; set; }

        /// <summary>Counted by the game and read by the stretches, which may see it a little late.</summary>
        public int Answered;
    }
}
