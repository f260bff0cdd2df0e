namespace Tesserine.Server.Api;

/// <summary>Ends with 408 a request that is still waiting, for its body or the database, when time is up.</summary>
internal sealed class RequestDeadline(TimeSpan limit)
{
    /// <summary>Leaves room for one last wait on a locked database within the 5 s that a game waits.</summary>
    public static readonly TimeSpan Default = TimeSpan.FromSeconds(3.5);

    public async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        var clientGone = context.RequestAborted;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(clientGone);
        deadline.CancelAfter(limit);
        context.RequestAborted = deadline.Token;
        try
        {
            await next(context);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            context.Response.Headers.Connection = "close";
            throw RefusalException.TimedOut();
        }
        finally
        {
            context.RequestAborted = clientGone;
        }
    }
}
