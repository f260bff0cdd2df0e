using System.Net;
using System.Text;

namespace Tesserine.Game.Online;

/// <summary>Sends requests over HTTP, off the frame thread.</summary>
/// <param name="located">The server, once it is known; null when there is none.</param>
public sealed class HttpTransport(Task<Backend?> located, DataFiles files) : IBackendTransport, IDisposable
{
    /// <summary>Bytes.</summary>
    const int LargestAnswer = 16 << 20;

    /// <summary>The client escapes each resource itself. Left to the framework, the board of ".." would be a level up.</summary>
    static readonly UriCreationOptions AsEscaped = new() { DangerousDisablePathAndQueryCanonicalization = true };

    readonly Lazy<Task<(HttpClient Http, string? Secret)?>> client = new(() => Connect(located, files));
    readonly CancellationTokenSource closing = new();

    /// <summary>Which token a server that may know the secret took, for the frame thread to record.</summary>
    readonly System.Collections.Concurrent.ConcurrentQueue<bool> learned = [];

    /// <summary>How long a request may take in all, the wait for the server to start included.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(5);

    public Task<ServerResponse> Send(ServerRequest request)
    {
        if (located is { IsCompleted: true, Result: null }) return Task.FromResult(ServerResponse.None);
        // The game's own server may still be starting, and it is always given the secret.
        var proof = ServerTokens.Proof.Secret;
        if (located is { IsCompletedSuccessfully: true, Result: { } server })
        {
            while (learned.TryDequeue(out bool tookSecret)) ServerTokens.Learn(server, tookSecret);
            proof = ServerTokens.For(server, request);
        }

        return Task.Run(() => Exchange(request, proof));
    }

    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated)
            client.Value.ContinueWith(made => made.Result?.Http.Dispose(), TaskScheduler.Default);
    }

    static async Task<(HttpClient, string?)?> Connect(Task<Backend?> located, DataFiles files)
    {
        if (await located is not { } backend) return null;

        // A redirect, or a proxy in the way of plain http, would be handed the key and the token.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !backend.ServerUri.IsLoopback };
        var http = new HttpClient(handler)
        {
            BaseAddress = backend.ServerUri,
            MaxResponseContentBufferSize = LargestAnswer,
        };
        http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", $"Api-Key {backend.ApiKey}");
        return (http, PlayerToken.LoadOrCreate(files));
    }

    async Task<ServerResponse> Exchange(ServerRequest request, ServerTokens.Proof proof)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(TimeLimit);
        try
        {
            if (await client.Value.WaitAsync(deadline.Token) is not ({ } http, var secret)) return ServerResponse.None;
            var answer = await Exchange(http, request, secret, proof == ServerTokens.Proof.Secret, deadline.Token);
            if (proof != ServerTokens.Proof.OwnTokenThenSecret || !ServerTokens.IsChecked(request)) return answer;

            // The server's own token goes first, so that the secret reaches only a server that knows it already.
            bool tookSecret = answer.Status == HttpStatusCode.Forbidden;
            if (tookSecret) answer = await Exchange(http, request, secret, withSecret: true, deadline.Token);
            if (answer.IsSuccess) learned.Enqueue(tookSecret);
            return answer;
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return ServerResponse.None;
        }
    }

    async Task<ServerResponse> Exchange(
        HttpClient http, ServerRequest request, string? secret, bool withSecret, CancellationToken deadline)
    {
        using var message = new HttpRequestMessage(
            request.Method, new Uri(http.BaseAddress!.AbsoluteUri + request.Resource, AsEscaped));
        if (secret is not null && await located is { } backend)
            message.Headers.Add("X-Player-Token", PlayerToken.For(secret, backend, withSecret));
        if (request.Body is { } body) message.Content = new StringContent(body, Encoding.UTF8, "application/json");

        using var response = await http.SendAsync(message, deadline);
        byte[] answer = await response.Content.ReadAsByteArrayAsync(deadline);
        return new ServerResponse(response.StatusCode, Encoding.UTF8.GetString(answer));
    }
}
