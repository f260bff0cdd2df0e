using System.Security.Cryptography;
using System.Text;

namespace Tesserine.Server;

/// <summary>A key or token, held only as its hash so that it can be neither logged nor stored.</summary>
internal sealed class Secret(string text)
{
    public byte[] Hash { get; } = SHA256.HashData(Encoding.UTF8.GetBytes(text));

    /// <summary>Takes the same time wherever the two differ, and whatever the lengths of their texts.</summary>
    public bool Matches(byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash, hash);
}
