using System.Security.Cryptography;
using System.Text;

namespace Tesserine.Game.Online;

/// <summary>
/// The secret by which the servers know this installation's player. It is made once and kept, and each server is
/// given a token of its own, so that whoever runs one learns nothing that proves the player to another.
/// </summary>
public static class PlayerToken
{
    public const string FileName = "player-token";
    const int Length = 64;

    /// <summary>Null when it cannot be stored: a player registered with it could never be updated again.</summary>
    public static string? LoadOrCreate(DataFiles files)
    {
        string? token = files.Read(FileName, Parse, isPrivate: true);
        if (token is null)
        {
            token = RandomNumberGenerator.GetHexString(Length);
            if (!files.Write(FileName, Encoding.ASCII.GetBytes(token), isPrivate: true)) return null;
        }

        // A second copy, as private, so that no damage to one costs the player who they are; the write keeps the
        // one it replaces.
        if (files.ReadPrevious(FileName, Parse) != token) files.Write(FileName, Encoding.ASCII.GetBytes(token), isPrivate: true);
        return token;
    }

    /// <summary>
    /// What that server is given. The game's own server has always been given the secret itself, which keeps its
    /// players their ids, and its address changes at every start; it is never reached from elsewhere.
    /// </summary>
    /// <param name="isSecretKnown">Whether that server knows the player by the secret itself.</param>
    public static string For(string secret, Backend server, bool isSecretKnown = false) => server.IsOwn || isSecretKnown
        ? secret
        : Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret), Encoding.UTF8.GetBytes(AddressOf(server))));

    public static string AddressOf(Backend server) =>
        server.ServerUri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);

    static string Parse(byte[] bytes) =>
        Encoding.ASCII.GetString(bytes) is { Length: Length } token && token.All(char.IsAsciiHexDigit)
            ? token
            : throw new InvalidDataException("It holds no token.");
}
