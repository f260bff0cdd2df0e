/*
 * Checks the shipped data tables within one playthrough: the fixed first deals, the daily quests,
 * the targets and rewards of a match, and the words for player names.
 */
namespace Tesserine.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void The_catalogues_are_complete_and_keep_the_rules()
    {
        using var game = Playthrough.InMenu();
        var data = game.Get<GameData>();

        var layouts = data.FirstRoundLayoutsInBlockDomino;
        // Zip drops unpaired items silently, so the counts are compared before player and opponent
        // layouts are paired by position.
        Assert.Equal((3, 3), (layouts.PlayerDominoes.Length, layouts.OpponentDominoes.Length));
        var deals = layouts.PlayerDominoes.Select(Hand).Zip(layouts.OpponentDominoes.Select(Hand));
        foreach (var (player, opponent) in deals)
        {
            Assert.Equal((7, 7), (player.Count, opponent.Count));
            // Intersect yields distinct values, so 14 means that no domino is dealt twice and that
            // each belongs to the set.
            Assert.Equal(14, player.Concat(opponent).Intersect(DominoValues.Set).Count());
            Assert.All([player, opponent], hand => Assert.True(DominoController.ComplianceWithRulesDrawing(hand)));
        }

        var quests = DailyQuestsManager.Instance.AllDailyQuests;
        var english = GameResources.Load<Dictionary<string, string>>("Languages/English");
        // Sorted but not made distinct, so a repeated quest fails as surely as a missing one: 44
        // numbers less 4 leave 40.
        Assert.Equal(
            Enumerable.Range(1, 44).Except([11, 12, 13, 14]), quests.Select(it => (int)it.DailyQuestName).Order());
        Assert.All(quests, quest =>
        {
            // English is enough here, since LanguageTests holds every language to the English
            // keys.
            Assert.Contains(quest.Term, english);
            Assert.True(quest is { DailyQuestReward: > 0, DailyQuestProgressLimit: > 0 });
        });

        foreach (var mode in Enum.GetValues<GameMode>())
        {
            // Each length asks for more and pays more than the one before it, beginning with None's zeros.
            Assert.All([GameLength.Short, GameLength.Normal, GameLength.Long], length => Assert.True(
                data.GetTargetForGameSet(mode, length) > data.GetTargetForGameSet(mode, length - 1)
                && data.GetRewardForGameSet(mode, length) > data.GetRewardForGameSet(mode, length - 1)));
        }

        var names = GameResources.Load<PlayerNameElements>("Jsons/PlayerNames");
        Assert.All([names.Adjectives, names.Nouns], words =>
        {
            // An empty list would pass the check for distinct words.
            Assert.NotEmpty(words);
            Assert.Distinct(words);
        });
    }

    static List<DominoValues> Hand(FirstRoundLayouts layout) =>
        [.. layout.Layout.Select(FirstRoundLayouts.ParsingDominoValues)];
}
