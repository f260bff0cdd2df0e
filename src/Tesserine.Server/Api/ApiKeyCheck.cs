/*
 * Hashes the whole Authorization header and compares it with the hash of the scheme, a space and
 * the key, so a missing header, read as "", fails like a wrong key.
 */
namespace Tesserine.Server.Api;

/// <summary>Lets through only the requests that carry the server's key.</summary>
internal sealed class ApiKeyCheck(string apiKey)
{
    const string Scheme = "Api-Key";

    readonly Secret expected = new($"{Scheme} {apiKey}");

    public Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        if (new Secret(context.Request.Headers.Authorization.ToString()).Matches(expected.Hash))
            return next(context);

        // Set before the throw, because Refusals adds only a status and body to this same
        // response.
        context.Response.Headers.WWWAuthenticate = Scheme;
        throw new RefusalException(StatusCodes.Status401Unauthorized, "The API key is missing or wrong.");
    }
}
