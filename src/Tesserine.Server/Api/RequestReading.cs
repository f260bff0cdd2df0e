using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tesserine.Server.Api;

/// <summary>Reads what a request carries besides its address.</summary>
internal static class RequestReading
{
    const string TokenHeader = "X-Player-Token";

    /// <summary>The caller's token, or null when it sent none.</summary>
    public static Secret? PlayerToken(this HttpRequest request) =>
        request.Headers[TokenHeader].ToString() is { Length: > 0 } token ? new Secret(token) : null;

    /// <summary>The body, refused unless it is well formed and within its limits.</summary>
    public static async Task<T> ReadBodyAsync<T>(this HttpRequest request, JsonTypeInfo<T> shape) where T : IBody<T>
    {
        try
        {
            var body = await JsonSerializer.DeserializeAsync(request.Body, shape, request.HttpContext.RequestAborted)
                ?? throw new JsonException();
            return body.Checked();
        }
        catch (JsonException)
        {
            throw RefusalException.BadRequest("The body is not the JSON object expected.");
        }
        catch (BadHttpRequestException fault)
        {
            throw new RefusalException(fault.StatusCode, fault.Message);
        }
    }
}
