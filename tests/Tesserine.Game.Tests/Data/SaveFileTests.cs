/*
 * Checks the binary file of suspended matches and how the game starts when that file or the
 * settings are damaged. The format tests compare SaveFileWriter and SaveFileReader with two
 * independent implementations, NrbfDecoder and BinaryFormatter. The others put bytes on disk in
 * the callback given to Relaunch and then look at the matches that were loaded. Three files matter
 * to them: the current one, the earlier copy named by AtomicFile.PreviousOf, and the ".damaged"
 * one in which the rejected bytes are kept.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

#pragma warning disable SYSLIB0011 // The reference implementation only ever gets streams that the test made.

namespace Tesserine.Game.Tests;

public class SaveFileTests
{
    /// <summary>
    /// The order counts, since the names are compared as a sequence with those in the file.
    /// Renaming or moving a field changes the format and fails here.
    /// </summary>
    const string Members = "GameMode GameLength GameState ThisIsNetworkGame RoundNumber TotalPlayerScore "
        + "TotalOpponentScore RoundPlayerScore RoundOpponentScore MoveHistory AvailableMoves "
        + "PreviousDominoHeadGlobalPos NeedToRotateMoveLinesOnX NeedToRotateMoveLinesOnY JustRotatedLines "
        + "AvaliableMovesForSpinner WhoseMove CameraSettings DominoesInPlayerHand DominoesInOpponentHand "
        + "DominoesInGameField DominoesInBazaar TimeOfSaves SaveGameDataVersion";

    /// <summary>
    /// The saved data sits in fields, which the serializer skips by default. Without this option
    /// different matches could give the same text and the comparisons would prove little.
    /// </summary>
    static readonly JsonSerializerOptions everyField = new() { IncludeFields = true };

    [Fact]
    public void The_standard_decoder_reads_our_file_field_for_field()
    {
        using var game = SavedMatches.WithSpinner();
        var matches = Samples(game);

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveFileWriter.Write(matches)));

        // AssertDecoded takes its names from the class itself, so a renamed field would pass
        // there. This fixed list catches it.
        Assert.Equal(Members.Split(' '), ((ClassRecord)ItemsOf(root)[0]!).MemberNames);
        AssertDecoded(matches, root);
    }

    [Fact]
    public void The_reference_formatter_reads_what_we_write_and_we_read_what_it_writes()
    {
        using var game = SavedMatches.WithSpinner();
        var matches = Samples(game);
        // Lists have no equality by value, so whole matches are compared as JSON text, which is
        // the same yardstick for both directions.
        string expected = JsonSerializer.Serialize(matches, everyField);

        object theirs = new BinaryFormatter().Deserialize(new MemoryStream(SaveFileWriter.Write(matches)));
        var ours = SaveFileReader.Read(Formatted(matches));

        Assert.Equal(expected, JsonSerializer.Serialize(theirs, everyField));
        Assert.Equal(expected, JsonSerializer.Serialize(ours, everyField));
    }

    [Theory]
    [InlineData(PP.SAVES_GAMES_DATA)]
    [InlineData(SettingsStore.FileName)]
    public void A_damaged_file_never_stops_the_start_up_and_survives_beside_the_new_one(string file)
    {
        using var game = SavedMatches.WithSpinner().Relaunch();
        string path = game.PathOf(file);
        // Covers a file cut in half, one byte short, with one bit flipped in its first byte,
        // empty, or holding foreign text. The last two are well-formed streams of the wrong type:
        // a list of something else, and no list at all.
        Func<byte[], byte[]>[] damages =
        [
            good => good[..(good.Length / 2)],
            good => good[..^1],
            good => [(byte)(good[0] ^ 0x10), .. good[1..]],
            _ => [],
            _ => "<html>Not found</html>"u8.ToArray(),
            _ => Formatted(new List<string> { "foreign" }),
            _ => Formatted(new Version(1, 2)),
        ];

        foreach (var damage in damages)
        {
            byte[] damaged = [];
            // The damaged bytes are kept in a variable that is filled only when the callback runs,
            // so the check below compares exactly what the game found. Each round damages what the
            // game has written since the last one.
            game.Relaunch(() => File.WriteAllBytes(path, damaged = damage(File.ReadAllBytes(path))));

            Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
            // Removed so that the next round has to make the file itself.
            File.Delete(path + ".damaged");
            game.OpenTable().UntilPlayersTurn();
        }
    }

    [Fact]
    public void Settings_with_a_bit_flipped_anywhere_still_lead_to_a_table()
    {
        using var game = Playthrough.InMenu(record: Playthrough.Renovated(13, 1));
        var (path, random) = (game.PathOf(SettingsStore.FileName), new Random(1));
        byte[]? good = null;

        for (int flips = 0; flips < 40; flips++)
        {
            game.Relaunch(() =>
            {
                // The file is read only in the first round, and later rounds copy those bytes, so
                // flips never pile up and each launch faces just one.
                byte[] bytes = [.. good ??= File.ReadAllBytes(path)];
                // Digits, as most flips there leave the file readable and so reach the game.
                int[] digits = [.. bytes.Index().Where(it => char.IsAsciiDigit((char)it.Item)).Select(it => it.Index)];
                // The digits are 0x30 to 0x39, so a flip in the low four bits stays within 0x30 to
                // 0x3F. It gives another digit, as 1 becomes 3, or a sign such as =, as 5 does
                // with the 8 bit.
                bytes[random.Pick(digits)] ^= (byte)(1 << random.Next(4));
                File.WriteAllBytes(path, bytes);
            }).OpenTable().Until(() => game.MatchState == GameState.InGame);
        }
    }

    [Fact]
    public void A_damaged_record_is_dropped_and_its_neighbour_kept()
    {
        using var game = SavedMatches.WithSpinner();
        var good = game.Position();
        // The first record claims moves but has no dominoes on the table. Its different length
        // makes it another match than the good one, so neither can stand in for the other.
        byte[] file = SaveFileWriter.Write(
            [good with { GameLength = GameLength.Short, DominoesInGameField = [] }, good]);

        game.Relaunch(() => File.WriteAllBytes(game.PathOf(PP.SAVES_GAMES_DATA), file));

        Assert.Equal(good.MoveHistory, Assert.Single(game.Suspended()).MoveHistory);
        // The file is set aside whole, byte for byte, although one of its records was still used.
        Assert.Equal(file, File.ReadAllBytes(game.PathOf(PP.SAVES_GAMES_DATA + ".damaged")));
    }

    [Fact]
    public void A_match_that_a_flipped_bit_spoilt_is_continued_from_the_copy_before_the_last_save()
    {
        using var game = SavedMatches.WithSpinner();
        string path = game.PathOf(PP.SAVES_GAMES_DATA);
        byte[] whole = SaveFileWriter.Write([game.Position()]);
        var random = new Random(3);

        for (int flips = 0; flips < 36; flips++)
        {
            game.Relaunch(() =>
            {
                byte[] bytes = [.. whole];
                // The flip may hit any bit, so it can break the structure of the file or only a
                // value inside a match. Either way the match must still be there.
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                // Both files are written anew in each round, so nothing saved by an earlier launch
                // can help or hinder.
                File.WriteAllBytes(AtomicFile.PreviousOf(path), whole);
                File.WriteAllBytes(path, bytes);
            });

            Assert.True(game.Get<GameData>().SavesGames.IsHaveGameSaves(GameMode.AllFives, GameLength.Long));
        }

        game.OpenTable().UntilPlayersTurn();
    }

    [Fact]
    public void The_earlier_copy_gives_back_only_the_match_that_was_damaged()
    {
        using var game = SavedMatches.WithSpinner();
        // Matches are told apart by mode and length, so changing the length makes a second match
        // out of the same position.
        var (damaged, erased) = (game.Position(), game.Position() with { GameLength = GameLength.Short });
        string path = game.PathOf(PP.SAVES_GAMES_DATA);

        game.Relaunch(() =>
        {
            File.WriteAllBytes(AtomicFile.PreviousOf(path), SaveFileWriter.Write([erased, damaged]));
            // The current file lacks the Short match, which therefore counts as erased and must
            // not return from the earlier copy. The Long one is there but unsound with its score
            // of -1, so it is restored with its earlier score.
            File.WriteAllBytes(path, SaveFileWriter.Write([damaged with { TotalPlayerScore = -1 }]));
        });

        var restored = Assert.Single(game.Suspended());
        Assert.Equal((GameLength.Long, damaged.TotalPlayerScore), (restored.GameLength, restored.TotalPlayerScore));
    }

    /// <summary>
    /// A version 1 behind a 3 erases both records, while a 1 behind a 0 erases neither, as the 0 is
    /// met first and settles it for all.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(0, 1, 2)]
    public void The_first_outdated_record_decides_whether_all_are_erased(int first, int second, int left)
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes).UntilPlayersTurn();
        byte[] file = SaveFileWriter.Write(
        [
            game.Position() with { SaveGameDataVersion = first },
            game.Position() with { SaveGameDataVersion = second, GameLength = GameLength.Long },
        ]);

        game.Relaunch(() => File.WriteAllBytes(game.PathOf(PP.SAVES_GAMES_DATA), file));

        Assert.Equal(left, game.Suspended().Count);
    }

    /// <summary>No two numbers alike, so that members cannot change places unnoticed.</summary>
    static List<SaveGameData> Samples(Playthrough game) =>
    [
        game.Position() with
        {
            RoundNumber = 7,
            TotalPlayerScore = 11,
            TotalOpponentScore = 12,
            RoundPlayerScore = 13,
            RoundOpponentScore = 14,
            NeedToRotateMoveLinesOnX = true,
            JustRotatedLines = [false, true, false, false],
            AvaliableMovesForSpinner = [game.Position().AvailableMoves[1]],
        },
        new SaveGameData { ThisIsNetworkGame = true, NeedToRotateMoveLinesOnY = true },
    ];

    static byte[] Formatted(object root)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>
    /// A List is serialized as its backing array and its size. The array may be longer than the
    /// list, with empty places at the end, so it is cut: two items in an array of four give two.
    /// </summary>
    static SerializationRecord?[] ItemsOf(ClassRecord list) =>
        ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray()[..list.GetInt32("_size")];

    /// <summary>
    /// Walks the expected object and the decoded record side by side and calls itself for each list
    /// item and field until it reaches plain values.
    /// </summary>
    static void AssertDecoded(object? expected, object? decoded)
    {
        // The order matters: a list is also not null, so the case for lists must come before the
        // one that compares fields.
        switch (expected, decoded)
        {
            case (bool[] flags, SZArrayRecord<bool> array):
                Assert.Equal(flags, array.GetArray());
                break;
            case (DateTime time, DateTime read):
                // Comparing two DateTime values ignores their kind, so the kind is checked on its
                // own.
                Assert.Equal((time, DateTimeKind.Utc), (read, read.Kind));
                break;
            case (IList list, ClassRecord record):
                Assert.Equal(list.Count, ItemsOf(record).Length);
                foreach (var (index, item) in ItemsOf(record).Index()) AssertDecoded(list[index], item);
                break;
            case (not null, ClassRecord record):
                // Leaving out static fields also makes this work for enums: their named constants
                // are static, and what remains is the one field with the number, which the file
                // stores as a record too.
                var fields = expected.GetType().GetFields().Where(field => !field.IsStatic).ToList();
                Assert.Equal(fields.Select(field => field.Name), record.MemberNames);
                fields.ForEach(field => AssertDecoded(field.GetValue(expected), record.GetRawValue(field.Name)));
                break;
            default:
                Assert.Equal(expected, decoded);
                break;
        }
    }
}
