/*
 * Checks at which moments a full-screen ad appears, and what holds it back: its percentage, the
 * gate of completed rounds, bought removal or a due offer. The percentages come from remote
 * values, and tests use 0 or 100 where chance must not decide. Shown then reads the placements
 * from the attribution file in the order they were shown. Leave and PlayThroughEveryMoment take
 * the game through the moments themselves.
 */
using static Tesserine.Game.Data.RemoteConfigParams;

namespace Tesserine.Game.Tests;

public class InterstitialTests
{
    /// <summary>
    /// The order matters: the test of the lengths gives each key its index as its percentage and
    /// expects 3 to 5 for the rounds and 6 to 8 for the matches.
    /// </summary>
    static readonly string[] percentages =
    [
        INT_START_LEVEL_PROBABILITY, INT_LOAD_LEVEL_PROBABILITY, INT_BACK_TO_MENU_PROBABILITY,
        INT_AFTER_SHORT_ROUND, INT_AFTER_NORMAL_ROUND, INT_AFTER_LONG_ROUND,
        INT_AFTER_SHORT_GAME, INT_AFTER_NORMAL_GAME, INT_AFTER_LONG_GAME,
    ];

    [Fact]
    public void At_100_percent_each_of_the_five_moments_shows_under_its_placement()
    {
        using var game = Playthrough.InMenu(setup: AllAt(100), record: Playthrough.AfterLosing(1));

        int rounds = PlayThroughEveryMoment(game);

        // With a single round there would be no moment between rounds to check.
        Assert.True(rounds > 1);
        // The last round ends the match and so has no ad between rounds: 3 rounds give 2 of them.
        Assert.Equal(
            [
                "Int_StartNewGame", "Int_ExitGame", "Int_LoadSavedGame",
                .. Enumerable.Repeat("Int_BetweenRounds", rounds - 1), "Int_BetweenGames",
            ],
            Shown(game));
    }

    /// <summary>
    /// Each row closes one way only: no chance, a gate far beyond the rounds of one match, or ads
    /// removed by purchase.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(100, 1000, false)]
    [InlineData(100, 0, true)]
    public void None_shows_at_0_percent_under_the_rounds_gate_or_with_ads_removed(int percent, int gate, bool removeAds)
    {
        using var game = Playthrough.InMenu(setup: AllAt(percent, gate), record: Playthrough.AfterLosing(1));
        if (removeAds) game.Press("Store").Buy(IAPManager.RemoveAdsProductId).Escape();

        PlayThroughEveryMoment(game);

        Assert.Empty(Shown(game));
    }

    /// <summary>
    /// With a gate of 3, 2 completed rounds show nothing and 3 show both ads. After 4 lost games an
    /// offer is due, and the ad on leaving gives way to it.
    /// </summary>
    [Theory]
    [InlineData(2, 0, new string[0])]
    [InlineData(3, 0, new[] { "Int_StartNewGame", "Int_ExitGame" })]
    [InlineData(3, 4, new[] { "Int_StartNewGame" })]
    public void The_gate_opens_at_its_round_and_a_due_offer_takes_the_place_of_the_exit_ad(
        int rounds, int games, string[] expected)
    {
        var setup = AllAt(100, gate: 3) with
        {
            BeforeFirstLaunch = app => app.Settings.SetInt(PP.COMPLETE_ROUNDS_COUNT, rounds),
        };
        using var game = Playthrough.InMenu(setup: setup).StartFromMenu(GameMode.BlockDominoes, GameLength.Short);
        // The losses are set once the match has begun, so they bear on leaving it and not on its
        // start.
        Playthrough.AfterLosing(games)(game.Step().Player);

        Leave(game);

        Assert.Equal(expected, Shown(game));
    }

    [Theory]
    [InlineData(GameLength.Short, 3, 6)]
    [InlineData(GameLength.Normal, 4, 7)]
    [InlineData(GameLength.Long, 5, 8)]
    [InlineData(GameLength.None, 5, 8)]
    public void The_percentage_depends_on_the_length_and_on_what_has_ended(GameLength length, int round, int match)
    {
        // Each key's value is its own index, so the number returned tells which key was read.
        using var game = Playthrough.InMenu(setup: new Setup().WithRemote(percentages.Select((key, i) => (key, i))));
        game.Get<GameData>().SaveCurrentGameLength(length);
        GameState[] states =
        [
            GameState.PlayerWinRound, GameState.PlayerLoseRound, GameState.PlayerTieRound,
            GameState.PlayerWinGame, GameState.PlayerLoseGame, GameState.InGame,
        ];

        // All three round results share one percentage and both match results another, and a match
        // still going on gives 0. A length of None reads the same keys as Long.
        Assert.Equal(
            [round, round, round, match, match, 0],
            states.Select(AdsManager.Instance.GetProbabilityShowingInterAdsInEndOfRoundOrGameForCurrentGameLength));
    }

    [Fact]
    public void An_interstitial_holds_the_match_still_and_cannot_be_closed_for_two_seconds()
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes).DropPlayableDomino();
        game.ClosesInterstitials = false;
        int laid = game.Laid;

        AdsManager.Instance.ShowInterstitial(ADPlacements.InterBetweenRoundsADPlacement);
        // Escape comes at once and must not close the ad; at 1.9 s the button is still locked, and
        // 0.2 s later it can be pressed.
        game.Escape().Wait(1.9f);
        Assert.True(game.Ad is not null && !game.CanPress("FullScreenAd/Close"));
        Assert.True(game.Wait(0.2f).CanPress("FullScreenAd/Close"));
        // Ten seconds would be ample for the opponent's move, so an unchanged count shows that the
        // match stands still, even after a press on the ad.
        Assert.Equal(laid, game.Press("FullScreenAd/More").Wait(10).Laid);

        // The match must go on by itself once the ad has closed.
        game.CloseAd().Until(() => game.Laid > laid);
        Assert.Equal("Interstitial", Assert.Single(game.Events(EventFiles.AnalyticsFile, "OnAdClicked"))["Placement"]);
    }

    /// <summary>
    /// Gives all nine moments the same percentage; the default gate of 0 holds nothing back.
    /// </summary>
    static Setup AllAt(int percent, int gate = 0) =>
        new Setup().WithRemote([.. percentages.Select(key => (key, percent)), (NO_INTERSTITIONAL_ROUNDS, gate)]);

    static IEnumerable<string> Shown(Playthrough game) =>
        game.Events(EventFiles.AttributionFile, "af_interstitial_shown").Select(ad => ad["placement"]);

    /// <summary>
    /// A domino is laid before leaving, so the match has begun and can be continued from the menu.
    /// </summary>
    static Playthrough Leave(Playthrough game) =>
        game.DropPlayableDomino().Press("Menu").Press("GameMenuWindow/MainMenu").UntilMenuRests();

    /// <summary>Starts a match, leaves it, continues it to its end and starts again.</summary>
    /// <returns>How many rounds it had.</returns>
    static int PlayThroughEveryMoment(Playthrough game)
    {
        // Opening the table again continues the match that was left, which is the moment of the
        // saved game.
        Leave(game.StartFromMenu(GameMode.BlockDominoes, GameLength.Normal)).OpenTable().PlayMatch();
        // A won match puts an offer in front of PlayAgain that has to be declined first; a lost
        // one does not.
        if (game.MatchState == GameState.PlayerWinGame) game.Press("NoThanks", seconds: 30);
        game.Press("PlayAgain", seconds: 30).Until(() => !game.MatchState.IsMatchEnd).Wait(1);
        // Read before any round of the new match has ended, so in a new playthrough it counts the
        // first match's rounds alone.
        return game.Match.GameData.CompleteRoundsCountForShowingAds;
    }
}
