namespace Tesserine.Server.Api;

/// <summary>Turns a refusal from anywhere further in into its answer.</summary>
internal static class Refusals
{
    public static async Task AnswerAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (RefusalException refusal) when (!context.Response.HasStarted)
        {
            context.Response.StatusCode = refusal.Status;
            await context.Response.WriteAsJsonAsync(new ErrorAnswer(refusal.Message));
        }
    }
}
