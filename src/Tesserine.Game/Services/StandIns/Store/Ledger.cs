using System.Collections.Immutable;
using System.Text.Json;

namespace Tesserine.Game.Services;

/// <summary>The local store's receipts, as they are kept in the data folder.</summary>
public sealed record Ledger(ImmutableList<Ledger.Receipt> Receipts)
{
    public const string FileName = "purchases.json";

    /// <summary>The most finished receipts that are kept. An unfinished one is never dropped.</summary>
    public const int MostReceipts = 100;

    static readonly JsonSerializerOptions options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Ledger Empty { get; } = new([]);

    public static Ledger Read(DataFiles files) => files.Read(FileName, Parse)?.Bounded() ?? Empty;

    public bool Write(DataFiles files) => files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, options));

    /// <summary>With one receipt more, and within <see cref="MostReceipts"/>.</summary>
    public Ledger With(Receipt receipt) => new Ledger(Receipts.Add(receipt)).Bounded();

    /// <summary>With those transactions finished, and within <see cref="MostReceipts"/>.</summary>
    public Ledger Finishing(IReadOnlySet<string> transactionIds) => new Ledger(
    [
        .. Receipts.Select(it => !it.IsFinished && transactionIds.Contains(it.TransactionId) ? it with { IsFinished = true } : it),
    ]).Bounded();

    /// <summary>
    /// Past the most, the finished receipts go, oldest first, but for the one that lasts longest of each product,
    /// which proves what is owned. The unfinished stay, however many: each is a purchase still to be delivered.
    /// </summary>
    Ledger Bounded()
    {
        if (Receipts.Count <= MostReceipts) return this;
        var proofs = Receipts.Where(it => it.IsFinished).GroupBy(it => it.ProductId)
            .Select(product => product.MaxBy(it => it.EndsAt ?? DateTime.MaxValue)).ToHashSet();
        var spare = Receipts.Where(it => it.IsFinished && !proofs.Contains(it)).Take(Receipts.Count - MostReceipts);
        return new(Receipts.RemoveRange(spare));
    }

    static Ledger Parse(byte[] json) =>
        JsonSerializer.Deserialize<Ledger>(json, options) is { } ledger && !ledger.Receipts.Contains(null!)
            ? ledger
            : throw new InvalidDataException("A receipt is missing.");

    /// <param name="EndsAt">For a subscription, in UTC.</param>
    /// <param name="IsFinished">Whether the game has said that the player got it.</param>
    public sealed record Receipt(string TransactionId, string ProductId, DateTime? EndsAt, bool IsFinished);
}
