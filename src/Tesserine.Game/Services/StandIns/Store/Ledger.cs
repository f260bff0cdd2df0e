using System.Collections.Immutable;
using System.Text.Json;

namespace Tesserine.Game.Services;

/// <summary>The local store's receipts, as they are kept in the data folder.</summary>
public sealed record Ledger(ImmutableList<Ledger.Receipt> Receipts)
{
    public const string FileName = "purchases.json";

    static readonly JsonSerializerOptions options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Ledger Empty { get; } = new([]);

    public static Ledger Read(DataFiles files) => files.Read(FileName, Parse) ?? Empty;

    public bool Write(DataFiles files) => files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, options));

    static Ledger Parse(byte[] json) =>
        JsonSerializer.Deserialize<Ledger>(json, options) is { } ledger && !ledger.Receipts.Contains(null!)
            ? ledger
            : throw new InvalidDataException("A receipt is missing.");

    /// <param name="EndsAt">For a subscription, in UTC.</param>
    /// <param name="IsFinished">Whether the game has said that the player got it.</param>
    public sealed record Receipt(string TransactionId, string ProductId, DateTime? EndsAt, bool IsFinished);
}
