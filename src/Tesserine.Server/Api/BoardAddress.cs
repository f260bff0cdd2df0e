using Microsoft.AspNetCore.Http.Features;

namespace Tesserine.Server.Api;

/// <summary>
/// Reads a board's name from the address as it was sent. The path that routing sees is unescaped, with its "." and
/// ".." parts walked, so the board of the country ".." would be a level up, and an escaped slash stays escaped, so
/// "A%2FB" and "A/B" would look alike.
/// </summary>
internal static class BoardAddress
{
    const string Boards = ServerApplication.BasePath + "leaderboards/";
    const string NameKey = "board";

    /// <summary>Routes a board to its kind alone, and keeps its name for <see cref="NameOf"/>.</summary>
    public static Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        var target = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? "";
        var path = Origin(target).Split('?', 2)[0];
        if (path.StartsWith(Boards, StringComparison.Ordinal)
            && path[Boards.Length..].Split('/', 2) is [var kind and ("players" or "teams"), var name])
        {
            context.Items[NameKey] = Uri.UnescapeDataString(name.EndsWith('/') ? name[..^1] : name);
            context.Request.Path = $"{Boards}{kind}/";
        }

        return next(context);
    }

    public static string NameOf(HttpContext context) => context.Items[NameKey] as string ?? "";

    /// <summary>The path and query of a target, which a proxy may send with the scheme and host before them.</summary>
    static string Origin(string target) =>
        target.StartsWith('/') || target.IndexOf("://", StringComparison.Ordinal) is not (> 0 and var end)
            ? target
            : target.IndexOf('/', end + 3) is >= 0 and var start ? target[start..] : "/";
}
