using System.Net;
using System.Text.Json.Nodes;

namespace Tesserine.Server.Tests;

/// <summary>What the server said, read as plain JSON so that the tests pin the keys on the wire.</summary>
internal sealed record Answer(HttpStatusCode Status, string Text)
{
    public JsonNode Json => JsonNode.Parse(Text)!;

    public int this[string key] => (int)Json[key]!;

    /// <summary>One key of every row of a list or a page.</summary>
    public List<int> Column(string key) =>
        [.. (Json as JsonArray ?? Json["results"]!.AsArray()).Select(row => (int)row![key]!)];

    public void Is(HttpStatusCode status, string json)
    {
        Assert.Equal(status, Status);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), Json), Text);
    }
}
