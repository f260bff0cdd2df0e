using Microsoft.Extensions.Logging;

namespace Tesserine.Server.Api;

/// <summary>Turns a refusal from anywhere further in into its answer.</summary>
internal sealed class Refusals(ILogger logger)
{
    public async Task AnswerAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);

            // Only the framework refuses without a word: a value of the query that it cannot bind, such as a limit
            // that is no number, past 32 bits or given twice. It says why in a log that the server does not keep.
            if (context.Response.StatusCode == StatusCodes.Status400BadRequest && !context.Response.HasStarted)
            {
                await WriteAsync(context, StatusCodes.Status400BadRequest,
                    "A value of the query is missing, given twice, or not a whole number in range.");
            }
        }
        catch (RefusalException refusal) when (!context.Response.HasStarted)
        {
            // The operator needs to hear of a full disk or of clients that stall, but a line each is enough: any
            // client can cause these, so a stack trace would only let it fill the log.
            if (refusal.Status is StatusCodes.Status408RequestTimeout or >= StatusCodes.Status500InternalServerError)
            {
                logger.LogWarning("{Method} {Path} answered {Status}: {Reason}", context.Request.Method,
                    context.Request.Path.ToUriComponent(), refusal.Status, refusal.Message);
            }

            await WriteAsync(context, refusal.Status, refusal.Message);
        }
        catch (Exception fault) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            // Unforeseen, such as a database that was damaged after it was checked: the game still gets a body it
            // can read, and the operator a line that says what failed, without the stack trace of every request.
            logger.LogError("{Method} {Path} answered 500: {Fault}: {Reason}", context.Request.Method,
                context.Request.Path.ToUriComponent(), fault.GetType().Name, fault.Message.ReplaceLineEndings(" "));
            await WriteAsync(context, StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    static async Task WriteAsync(HttpContext context, int status, string reason)
    {
        context.Response.StatusCode = status;
        await context.Response.WriteAsJsonAsync(new ErrorAnswer(reason));
    }
}
