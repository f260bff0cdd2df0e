namespace Tesserine.Server.Storage;

/// <summary>Some rows of a board: that of <paramref name="Country"/>, or the world's when it is null.</summary>
internal sealed record BoardRange(string? Country, int Limit, int Offset)
{
    public static readonly BoardRange Everything = new(null, int.MaxValue, 0);
}
