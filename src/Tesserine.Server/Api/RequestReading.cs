using System.Buffers;
using System.IO.Pipelines;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tesserine.Server.Api;

/// <summary>Reads what a request carries besides its address.</summary>
internal static class RequestReading
{
    const string TokenHeader = "X-Player-Token";

    /// <summary>The caller's token, or null when it sent none.</summary>
    /// <remarks>
    /// Bytes beyond ASCII mean different characters to different readers, so one such token could prove two players.
    /// </remarks>
    public static Secret? PlayerToken(this HttpRequest request) => request.Headers[TokenHeader].ToString() switch
    {
        { Length: 0 } => null,
        var token when !Ascii.IsValid(token) || token.Any(char.IsControl) =>
            throw RefusalException.BadRequest("The player token may hold only printable ASCII."),
        var token => new Secret(token),
    };

    /// <summary>The body, refused unless it is well formed and within its limits.</summary>
    public static async Task<T> ReadBodyAsync<T>(this HttpRequest request, JsonTypeInfo<T> shape) where T : IBody<T>
    {
        var reader = request.BodyReader;
        try
        {
            var whole = await ReadToEndAsync(reader, request.HttpContext.RequestAborted);
            try
            {
                var json = whole.IsSingleSegment ? whole.FirstSpan : whole.ToArray();
                return (JsonSerializer.Deserialize(json, shape) ?? throw new JsonException()).Checked();
            }
            finally
            {
                reader.AdvanceTo(whole.End);
            }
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

    /// <summary>
    /// The whole body, which the server keeps within a few KiB. The deadline ends the waiting read rather than
    /// abandoning it: the server reads what is left of every body once the answer is sent, and a read left waiting
    /// makes it log a stack trace for each one.
    /// </summary>
    static async Task<ReadOnlySequence<byte>> ReadToEndAsync(PipeReader reader, CancellationToken deadline)
    {
        using var stop = deadline.Register(reader.CancelPendingRead);
        while (true)
        {
            var read = await reader.ReadAsync(CancellationToken.None);
            if (read.IsCompleted)
                return read.Buffer;

            reader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
            deadline.ThrowIfCancellationRequested();
        }
    }
}
