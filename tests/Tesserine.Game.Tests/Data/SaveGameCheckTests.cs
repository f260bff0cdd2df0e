/*
 * Tests SaveGameCheck.IsSound from three sides: it must accept what the game itself would save,
 * refuse records with one contradiction each, and let through only those random changes that a
 * table can be played on with. For the last, Redealt and Fuzzed make records out of a real
 * position, and those that pass the check are stored, opened and played for a round. The seeds are
 * fixed, so adding or moving a call to the random source changes the records that follow it.
 */
using System.Collections;
using System.Reflection;

namespace Tesserine.Game.Tests;

public class SaveGameCheckTests
{
    [Theory]
    [InlineData(GameMode.ClassicDomino)]
    [InlineData(GameMode.BlockDominoes)]
    [InlineData(GameMode.AllFives)]
    public void Whatever_the_game_would_save_in_any_frame_is_sound(GameMode mode)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            using var game = Playthrough.InMatch(mode, GameLength.Normal, seed);
            var states = game.Match.StateManager;
            List<Move>? checkedLast = null;
            // The handler is attached before PlayMatch, which drives the frames, so that positions
            // from the whole match are seen.
            game.Stepped += () =>
            {
                // Lists are compared by reference here, so frames that still show the same history
                // are skipped. Frames without a settled position have nothing to save.
                if (states.SettledPosition is not { } save || save.MoveHistory == checkedLast) return;
                Assert.True(SaveGameCheck.IsSound(save), $"Seed {seed}, {save.MoveHistory.Count} laid: {save}");
                checkedLast = save.MoveHistory;
            };
            game.PlayMatch();
        }
    }

    [Fact]
    public void A_record_that_the_table_could_not_play_on_is_refused()
    {
        using var game = SavedMatches.WithSpinner();
        var good = game.Position();
        var (ends, heads, camera) = (good.AvailableMoves, good.PreviousDominoHeadGlobalPos, good.CameraSettings);
        SaveGameData FirstEnd(Move end) => good with { AvailableMoves = [end, .. ends[1..]] };
        SaveGameData LastLaid(Move move) => good with { MoveHistory = [.. good.MoveHistory[..^1], move] };

        // Each entry differs from the good position in one place, so a refusal can be put down to
        // that. The value raised by one and taken modulo 7 stays within 0 to 6, as 6 becomes 0, so
        // it is refused for not fitting the layout and not for its range.
        SaveGameData[] unsound =
        [
            good with { WhoseMove = WhoseMove.Nobody },
            good with { GameLength = GameLength.None },
            good with { GameMode = GameMode.ClassicDomino },
            good with { TotalPlayerScore = -1 },
            good with { DominoesInPlayerHand = [good.DominoesInOpponentHand[0], .. good.DominoesInPlayerHand[1..]] },
            good with { JustRotatedLines = new bool[5] },
            good with { PreviousDominoHeadGlobalPos = heads[..2] },
            good with { AvailableMoves = ends[..3] },
            good with { AvaliableMovesForSpinner = [ends[0] with { MoveIndex = -1 }] },
            good with { CameraSettings = camera with { CurrentCameraPosition = new(0, -10, 0) } },
            good with { CameraSettings = camera with { CurrentPercentageFromScreen = 0 } },
            FirstEnd(ends[1]),
            FirstEnd(ends[0] with { ValueCanBe = (ends[0].ValueCanBe + 1) % 7 }),
            FirstEnd(ends[0] with { MoveGlobalPosition = heads[0] }),
            FirstEnd(ends[0] with { MoveGlobalPositionForDouble = new(float.NaN, 0, 0) }),
            LastLaid(good.MoveHistory[^1] with { MoveIndex = -1 }),
            LastLaid(good.MoveHistory[^1] with { MoveDominoDirectionToRotation = Vector3.Zero }),
        ];

        // Without this, a check that refused everything would pass the line below.
        Assert.True(SaveGameCheck.IsSound(good));
        Assert.All(unsound, save => Assert.False(SaveGameCheck.IsSound(save)));
    }

    [Theory]
    [InlineData(GameMode.ClassicDomino)]
    [InlineData(GameMode.BlockDominoes)]
    [InlineData(GameMode.AllFives)]
    public void A_fuzzed_record_is_either_refused_or_played_on_without_an_error(GameMode mode)
    {
        using var game = Playthrough.InMatch(mode, GameLength.Long, seed: 11);
        var good = game.PlayUntil(() => game.Laid >= 6).Position();
        var random = new Random(1);

        // Only records that are played count towards the 25; refused ones are drawn again without
        // moving the counter.
        for (int played = 0; played < 25;)
        {
            // About one record in four gets new hands before the change, which reaches deals that
            // a single change could not.
            var save = (SaveGameData)Fuzzed(random.Next(4) == 0 ? Redealt(good, random) : good, random);
            // Changes to the mode or the length are skipped even when sound, because the table
            // opened below is for this mode and the long game.
            if (!SaveGameCheck.IsSound(save) || (save.GameMode, save.GameLength) != (mode, GameLength.Long)) continue;

            game.Match.GameData.SavesGames.Store(save);
            // Counted before playing, so a round that ends in the tolerated stall counts too.
            played++;
            try
            {
                // Opening the table takes up the stored match. Only a stall over a hint that
                // cannot be tapped is caught, and only if the camera, the open ends, the history
                // or the heads were changed; any other error fails the test.
                game.OpenTable().PlayRound();
            }
            catch (PlaytestException stall) when (stall.Message.EndsWith("a hint that can be tapped"))
            {
                // A shifted camera or place can put a hint out of sight; nothing else may.
                Assert.False(save.CameraSettings == good.CameraSettings
                    && save.AvailableMoves.SequenceEqual(good.AvailableMoves)
                    && save.MoveHistory.SequenceEqual(good.MoveHistory)
                    && save.PreviousDominoHeadGlobalPos.SequenceEqual(good.PreviousDominoHeadGlobalPos));
            }
        }
    }

    /// <summary>
    /// Deals the dominoes that are not on the table into both hands and the bazaar anew, so that
    /// none is lost or doubled.
    /// </summary>
    static SaveGameData Redealt(SaveGameData save, Random random)
    {
        DominoValues[] rest = [.. DominoValues.Set.Except(save.DominoesInGameField)];
        random.Shuffle(rest);
        int Cut() => random.Pick([0, 1, 7, 14, rest.Length]);
        // The cuts are sorted so that the middle slice cannot run backwards. With 20 dominoes
        // left, cuts of 14 and 7 give piles of 7, 7 and 6; two cuts of 0 leave both hands empty.
        int[] cuts = [.. new[] { Cut(), Cut() }.Order()];
        return save with
        {
            DominoesInPlayerHand = [.. rest[..cuts[0]]],
            DominoesInOpponentHand = [.. rest[cuts[0]..cuts[1]]],
            DominoesInBazaar = [.. rest[cuts[1]..]],
        };
    }

    /// <summary>A copy with one value changed, or one list longer or shorter, somewhere inside.</summary>
    static object Fuzzed(object value, Random random)
    {
        // The order of cases matters: an array is also an IList but cannot grow or shrink, so
        // bool[] comes first, and an empty list has no item to pick.
        switch (value)
        {
            case bool flag: return !flag;
            case int number: return random.Pick([-1, 0, 1, 2, 3, 5, 50, 9999, number + 1, int.MaxValue]);
            case float number: return random.Pick([0, -number, number + 0.4f, 4, -25, 55, 1e30f, float.NaN]);
            // The range runs from -1 to 13, so it can also give numbers that the enum does not
            // define.
            case Enum: return Enum.ToObject(value.GetType(), random.Next(-1, 14));
            case DateTime: return random.Pick([DateTime.MinValue, DateTime.MaxValue]);
            case bool[]: return Enumerable.Repeat(true, random.Next(3, 6)).ToArray();
            case IList { Count: 0 }: return value;
            case IList:
                // The list is copied before it is changed, because the good position is used again
                // for the next record.
                var list = (IList)Activator.CreateInstance(value.GetType(), value)!;
                // Of six outcomes one removes an item, one repeats an item at the end and four
                // change something inside an item.
                int index = random.Next(list.Count), change = random.Next(6);
                if (change == 0) list.RemoveAt(index);
                else if (change == 1) list.Add(list[index]);
                else list[index] = Fuzzed(list[index]!, random);
                return list;
            default:
                const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
                // MemberwiseClone is protected, hence the reflection. The copy is shallow and
                // shares its lists with the original, so the nested call must return a new value
                // and never edit the old one.
                object copy = typeof(object).GetMethod(nameof(MemberwiseClone), instance)!.Invoke(value, null)!;
                // A record or a list holds many values, so it gets more of the changes than a single number.
                var field = random.Pick([.. value.GetType().GetFields(instance).SelectMany(it =>
                    Enumerable.Repeat(it, it.FieldType.IsClass ? 8 : 1))]);
                field.SetValue(copy, Fuzzed(field.GetValue(copy)!, random));
                return copy;
        }
    }
}
