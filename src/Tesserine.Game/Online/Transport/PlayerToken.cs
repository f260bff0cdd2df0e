using System.Security.Cryptography;
using System.Text;

namespace Tesserine.Game.Online;

/// <summary>The secret by which the server knows this installation's player. It is made once and kept.</summary>
public static class PlayerToken
{
    public const string FileName = "player-token";
    const int Length = 64;

    /// <summary>Null when it cannot be stored: a player registered with it could never be updated again.</summary>
    public static string? LoadOrCreate(DataFiles files)
    {
        if (files.Read(FileName, Parse) is { } stored) return stored;
        string token = RandomNumberGenerator.GetHexString(Length);
        return files.Write(FileName, Encoding.ASCII.GetBytes(token), isPrivate: true) ? token : null;
    }

    static string Parse(byte[] bytes) =>
        Encoding.ASCII.GetString(bytes) is { Length: Length } token && token.All(char.IsAsciiHexDigit)
            ? token
            : throw new InvalidDataException("It holds no token.");
}
