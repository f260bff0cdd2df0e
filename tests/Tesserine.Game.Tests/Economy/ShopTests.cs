/*
 * Covers buying in the shop: a first press on an unowned item only opens a confirmation, and a
 * second press there takes the coins and puts the item to use. The tests check the balance, the
 * owned skins and the selection, both at once and after a relaunch. Others look at what comes in
 * between, such as a closed confirmation, a repair that takes the coins first, or a match in
 * progress.
 */
namespace Tesserine.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// One coin below the price and exactly the price, to fix the limit.
    /// </summary>
    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void An_item_is_bought_by_a_second_press_and_only_with_enough_coins(int coins, bool isEnough)
    {
        using var game = Playthrough.InMenu(coins).Press("Dock/Skins");
        Assert.Equal("200", game.TextOf("Ebony/Price"));
        Assert.True(game.IsShown("Ivory/Selected") && game.IsShown("GreenFelt/Selected"));

        game.Press("Ebony");
        Assert.Equal(coins, game.Player.Coins);
        Assert.Equal((isEnough, !isEnough), (game.IsShown("UnlockWindow/Buy"), game.IsShown("UnlockWindow/NoMoney")));
        if (!isEnough) return;

        game.Press("UnlockWindow/Buy");
        Assert.False(game.IsShown("UnlockWindow") || game.IsShown("Ebony/Price") || game.IsShown("Ivory/Selected"));
        Assert.Equal("0", game.TextOf("CustomizationWindow/Balance"));
        Assert.Equal("Ebony", Assert.Single(game.Events(EventFiles.AnalyticsFile, "reskin_made"))["name"]);

        game.Relaunch().UntilMenuRests().Press("Dock/Skins");
        Assert.True(game.IsShown("Ebony/Selected"));
        // Ivory is already owned, so one press selects it, without a confirmation and with no
        // coins left.
        game.Press("Ivory");
        Assert.Equal((0, 0), (game.Player.Coins, game.Player.CurrentDominoSkinID));
        // Owned skins are kept by ID: 0 is Ivory, owned from the start, and 1 is Ebony.
        Assert.Equal([0, 1], game.Player.PurchasedDominoSkins);
    }

    [Theory]
    [InlineData(1000, "Walnut", "UnlockWindow/Buy")]
    [InlineData(100, "NightSky", "UnlockWindow/NoMoney")]
    public void The_unlock_window_shows_the_item_the_offer_or_the_lack_of_coins_and_the_description_only(
        int coins, string item, string shown)
    {
        using var game = Playthrough.InMenu(coins).Press("Dock/Skins").Press(item);
        var window = game.Find("UnlockWindow");
        // Only active nodes count, since hidden parts of the window may hold text that the player
        // never sees.
        var texts = window.Subtree().Where(node => node.IsActiveInHierarchy)
            .Select(node => node.Get<Label>()?.Text).OfType<string>().ToList();

        Assert.True(game.IsShown(shown));
        Assert.Contains(game.TextOf("UnlockWindow/Description"), texts);
        // The cell shows the picture and the price; no line of the window names the item.
        Assert.DoesNotContain(texts, text => text.Contains(item) || text.Contains("Night sky"));
    }

    [Fact]
    public void A_confirmation_closed_unused_buys_nothing_with_the_next_press()
    {
        using var game = Playthrough.InMenu(coins: 300).Press("Dock/Skins");

        // Closing must forget Ebony. If the confirmation lived on, the press on Walnut could be
        // taken as the second one and buy something.
        game.Press("Ebony").Press("UnlockWindow/Close").Press("Walnut");

        Assert.True(game.IsShown("UnlockWindow/Buy"));
        Assert.Equal(300, game.Player.Coins);
        Assert.Equal([0], game.Player.PurchasedDominoSkins);
    }

    // The repair is paid for once its animation has played, by which time the player may have gone shopping.
    [Theory]
    [InlineData("Ebony", "UnlockWindow/Buy", 200)]
    [InlineData("ThemeToggle/Theme", "PayCoins", 100)]
    public void Coins_that_a_repair_takes_between_the_offer_and_the_payment_buy_nothing(
        string item, string pay, int coins)
    {
        using var game = Playthrough.InMenu(coins, new Setup { Theme = Theme.Dark });
        // Pressing the price sign only starts the repair. The shop is opened before its coins are
        // taken, so payment is still on offer there.
        game.ZoomToNextStage().Press("PriceSign").Escape().Press("Dock/Skins").Press(item);
        Assert.True(game.CanPress(pay));

        // Waits for the repair to be charged while the confirmation stays open, so the press that
        // follows relies on an offer that no longer holds. The balance must be checked again at
        // payment.
        int left = game.Until(() => game.Player.Coins < coins).Player.Coins;
        game.Press(pay).Wait(0.5f);

        Assert.Equal(left, game.Player.Coins);
        Assert.Equal([0], game.Player.PurchasedDominoSkins);
        Assert.Equal(Theme.Dark, game.Get<GameData>().CurrentTheme);
        Assert.Equal((int)Theme.Dark, game.App.Settings.GetInt(PP.CURRENT_THEME));
    }

    [Fact]
    public void What_is_bought_mid_match_is_on_the_table_at_once_and_after_a_relaunch()
    {
        using var game = Playthrough.InMatch(GameMode.ClassicDomino, setup: Playthrough.Returning(coins: 650));
        game.DropPlayableDomino().UntilPlayersTurn().Press("TopBar/Shop");
        Assert.False(game.IsShown("ThemeToggle"));

        // The 650 coins and the advert's reward together cover both items exactly, hence the 0
        // below.
        game.Press("CustomizationWindow/WatchAd").WatchAd().BuyInShop("Jade").BuyInShop("Oak");
        AssertJadeOnOak();
        Assert.Equal(0, game.Player.Coins);
        // Dropping a domino shows that the match can go on after the shop closes.
        game.Press("CustomizationWindow/Close").DropPlayableDomino();

        game.Relaunch().OpenTable().UntilPlayersTurn();
        AssertJadeOnOak();

        // Looks everything up anew, so it also works on the table built after the relaunch. Both
        // hands are checked, and a domino passes if any node under it has the jade colour; nodes
        // without a renderer give null, which never matches.
        void AssertJadeOnOak()
        {
            Assert.Equal("Oak", game.Find("TableTop").Get<MeshRenderer>()!.Material.Texture!.Name);
            var jade = DominoSkins.All.Single(skin => skin.Name == "Jade").Material.Color;
            var dominoes = game.Match.DominoController;
            Assert.All(dominoes.PlayerDominoes.Concat(dominoes.OpponentDominoes), domino => Assert.Contains(
                domino.Node.Subtree(), node => node.Get<MeshRenderer>()?.Material.Color == jade));
        }
    }
}
