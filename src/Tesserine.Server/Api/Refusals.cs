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

            context.Response.StatusCode = refusal.Status;
            await context.Response.WriteAsJsonAsync(new ErrorAnswer(refusal.Message));
        }
    }
}
