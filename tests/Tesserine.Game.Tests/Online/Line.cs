namespace Tesserine.Game.Tests;

/// <summary>A game's way to its server. It records the requests, and can hold them up or lead them astray.</summary>
sealed class Line : IBackendTransport, IDisposable
{
    readonly List<IDisposable> owned = [];
    HttpTransport? real, astray;

    public List<ServerRequest> Requests { get; } = [];

    /// <summary>Requests that this picks out get no answer until <see cref="Release"/>.</summary>
    public Func<ServerRequest, bool> Holds { get; set; } = _ => false;

    /// <summary>Requests that this picks out never reach the server.</summary>
    public Func<ServerRequest, bool> Loses { get; set; } = _ => false;

    /// <summary>Requests that this picks out reach the server, and their answers are lost on the way back.</summary>
    public Func<ServerRequest, bool> LosesAnswers { get; set; } = _ => false;

    TaskCompletionSource Gate { get; set; } = new();

    public Setup To(TestServer server) => server.Setup with
    {
        BeforeEveryLaunch = app =>
        {
            owned.Add(real = TestServer.TransportFor(app));
            app.Services.Set<IBackendTransport>(new Plug(this));
        },
    };

    /// <summary>From now on requests reach a page that gives this answer, or with no body hangs.</summary>
    public void Divert(Playthrough game, string? body, int status = 200)
    {
        var page = new LoopbackPage(body, status);
        var address = new Uri(page.NamedBy(Backend.AddressSetting).Configuration[Backend.AddressSetting]);
        astray = new HttpTransport(Task.FromResult<Backend?>(new Backend(address, "key")), game.App.Files)
        {
            TimeLimit = body is null ? TimeSpan.FromMilliseconds(30) : TestServer.Patience,
        };
        owned.AddRange([page, astray]);
    }

    public void Mend() => astray = null;

    public void Release()
    {
        var gate = Gate;
        (Holds, Gate) = (_ => false, new());
        gate.SetResult();
    }

    public async Task<ServerResponse> Send(ServerRequest request)
    {
        Requests.Add(request);
        if (Loses(request)) return ServerResponse.None;
        if (Holds(request)) await Gate.Task.ConfigureAwait(false);
        var response = await (astray ?? real!).Send(request).ConfigureAwait(false);
        return LosesAnswers(request) ? ServerResponse.None : response;
    }

    public void Dispose() => owned.ForEach(it => it.Dispose());

    /// <summary>Keeps the application, which disposes its services, from ending the line at a relaunch.</summary>
    sealed class Plug(Line line) : IBackendTransport
    {
        public Task<ServerResponse> Send(ServerRequest request) => line.Send(request);
    }
}
