/*
 * Drives the quests window as a player would: reading rows, claiming rewards, and watching the
 * countdown and the badge on the menu. Rows are numbered from 1 in list order. WithTwoToClaim
 * opens the window on a prepared list with two rewards waiting and no coins, so the balance
 * afterwards is exactly what the claims paid.
 */
using static Tesserine.Game.Menu.DailyQuestName;
using static Tesserine.Game.Menu.DailyQuestStatus;

namespace Tesserine.Game.Tests;

public class QuestsWindowTests
{
    [Fact]
    public void A_quest_advances_from_a_real_match_is_claimed_and_gives_way_to_the_next_day()
    {
        using var game = Playthrough.InMenu(coins: 0).Press("BareMenu/Quests");
        Assert.Equal(
            ("Finish a match of Block", "0/1"), (game.TextOf("Quest2/Description"), game.TextOf("Quest2/Progress")));
        game.Press("Quest2/Go");
        Assert.False(game.IsShown("QuestsBadge"));

        game.StartFromMenu(GameMode.BlockDominoes, GameLength.Short).Step(2).PlayMatch().Relaunch().UntilMenuRests();
        Assert.Equal(Illustrations.Attention, Badge(game));
        // The balance is read after the match, so coins earned by playing are not mistaken for the
        // reward.
        int coins = game.Player.Coins + int.Parse(game.Press("BareMenu/Quests").TextOf("Quest2/Reward"));
        game.Press("Quest2/Claim").Wait(2);
        Assert.True(game.IsShown("Quest2/Claimed"));
        Assert.Equal(($"{coins}", $"{coins}"), (game.TextOf("QuestsWindow/Balance"), game.TextOf("OverDimmer/Coins")));

        LeaveOnlyThisMuchOfTheDay(new TimeSpan(5, 3, 30));
        Assert.Equal("5H 3M", game.TextOf("QuestsWindow/Time"));
        LeaveOnlyThisMuchOfTheDay(new TimeSpan(1, 0, 30));
        Assert.Equal("1H 0M", game.TextOf("QuestsWindow/Time"));
        // With less than a minute left the window already moves on to the next list, so it shows
        // nearly a full day and five quests that can be started.
        LeaveOnlyThisMuchOfTheDay(TimeSpan.FromSeconds(59));
        Assert.Equal(
            ("23H 59M", 5), (game.TextOf("QuestsWindow/Time"), game.FindAll("QuestsWindow/Go").Count(game.CanPress)));
        Assert.NotEqual("Finish a match of Block", game.TextOf("Quest2/Description"));

        // Sets the clock so that the given time remains until a day after the last update. Calls
        // must go from longer to shorter times, or the clock would have to turn back. The spare 30
        // seconds in the arguments keep the shown minute from slipping during the steps.
        void LeaveOnlyThisMuchOfTheDay(TimeSpan left)
        {
            game.Clock.Advance(DailyQuestsManager.Instance.LastQuestUpdated.AddDays(1) - left - Time.LocalNow);
            game.Step(2);
        }
    }

    [Fact]
    public void A_claim_is_paid_once_even_if_its_coins_never_land()
    {
        using var game = WithTwoToClaim().Press("Quest1/Claim");
        int reward = int.Parse(game.TextOf("Quest1/Reward"));
        Assert.True(game.IsShown("FlyingCoin"));

        // Quits while the coins are still flying. The reward must be in the balance on return, and
        // the quest must stay claimed so that it can't be paid again.
        game.Relaunch().UntilMenuRests().Press("BareMenu/Quests");

        Assert.Equal(reward, game.Player.Coins);
        Assert.True(game.IsShown("Quest1/Claimed"));
        Assert.Equal("55/50", game.TextOf("Quest1/Progress"));
    }

    // The first flight to land clears every coin in the air, which is how the two can be seen to end.
    [Fact]
    public void Two_quick_claims_are_both_paid_and_the_badge_turns_to_done()
    {
        using var game = WithTwoToClaim();
        int rewards = int.Parse(game.TextOf("Quest1/Reward")) + int.Parse(game.TextOf("Quest2/Reward"));

        // The short wait puts the second claim in the air before the first has landed, so the two
        // payments overlap.
        game.Press("Quest1/Claim").Wait(0.3f).Press("Quest2/Claim").Until(() => !game.IsShown("FlyingCoin"));

        Assert.Equal(rewards, game.Player.Coins);
        Assert.Equal(Illustrations.Done, Badge(game.Wait(1)));
    }

    [Fact]
    public void The_badge_goes_with_the_list_that_it_was_for()
    {
        using var game = WithTwoToClaim();
        Assert.True(game.IsShown("QuestsBadge"));

        // The two unclaimed rewards go with the expired list, and the badge must not outlive them.
        game.Clock.Advance(DailyQuestsManager.ListLifetime);

        Assert.False(game.Step(2).Escape().IsShown("QuestsBadge"));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Russian)]
    public void The_countdown_reads_hours_and_minutes_alike_in_every_language(SystemLanguage language)
    {
        using var game = WithTwoToClaim().Step(2).Escape();
        game.Menu.LocalizeManager.SetNewLanguage(language);
        // Taken once, since every pass measures from the same end. The times run from long to
        // short so that the clock only advances, and the window is reopened each time to show its
        // text in the chosen language.
        var newList = DailyQuestsManager.Instance.LastQuestUpdated + TimeSpan.FromDays(1);

        foreach (var (left, shown) in new[]
        {
            (new TimeSpan(23, 58, 50), "23H 58M"), (new TimeSpan(5, 3, 20), "5H 3M"), (new TimeSpan(1, 0, 30), "1H 0M"),
        })
        {
            game.Clock.Advance(newList - left - Time.LocalNow);
            Assert.Equal(shown, game.Press("BareMenu/Quests").Step(2).TextOf("QuestsWindow/Time"));
            game.Escape();
        }
    }

    [Fact]
    public void A_bar_that_is_replayed_in_mid_run_still_ends_on_its_progress()
    {
        // Closes the window after three steps, with the bar still filling, and opens it again. The
        // replay must end at 1, a full bar, and not at the value where the first run was cut off.
        using var game = WithTwoToClaim().Step(3).Escape().Press("BareMenu/Quests").Wait(1);

        Assert.Equal(1, game.Find("Quest2/ProgressBar").Get<Slider>()!.Value);
    }

    static Sprite? Badge(Playthrough game) => game.Find("QuestsBadge").Get<Image>()!.Sprite;

    /// <summary>
    /// The first two quests are complete but unclaimed, the other three already claimed, so
    /// claiming both finishes the list. The 55 points of the first exceed its limit of 50 on
    /// purpose, to show that the surplus is kept.
    /// </summary>
    static Playthrough WithTwoToClaim() => Playthrough.InMenu(coins: 0, Playthrough.WithQuests(
        new(AllAces, CompletedAndNotClimed, 55),
        new(DominoHero, CompletedAndNotClimed, 2),
        new(TeamBuilder, Climed, 1),
        new(FiveStars, Climed, 1),
        new(QuickPlay, Climed, 1))).Press("BareMenu/Quests");
}
