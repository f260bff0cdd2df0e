namespace Tesserine.Game.Online;

/// <summary>One request to the server.</summary>
/// <param name="Index">Its number among the requests of its client, from 0.</param>
/// <param name="Resource">The path and query under the base address, already escaped.</param>
/// <param name="Body">JSON, or null for none.</param>
public sealed record ServerRequest(int Index, HttpMethod Method, string Resource, string? Body = null)
{
    public override string ToString() => $"Request {Index} ({Method} {Resource})";
}
