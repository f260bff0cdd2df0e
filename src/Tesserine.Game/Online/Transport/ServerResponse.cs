using System.Net;

namespace Tesserine.Game.Online;

/// <summary>What came back for a request, still unread.</summary>
public sealed record ServerResponse(HttpStatusCode Status, string Text)
{
    /// <summary>Stands for an answer that never came.</summary>
    public static readonly ServerResponse None = new(HttpStatusCode.RequestTimeout, "");

    public bool IsSuccess => (int)Status is >= 200 and < 300;
}
