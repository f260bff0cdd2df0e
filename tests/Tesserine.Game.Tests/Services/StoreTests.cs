/*
 * Sells each product through the store windows and checks that what was paid for is granted
 * exactly once, whatever happens to the files in between. A purchase leaves a receipt in the
 * Ledger, its grant goes into the settings, and the receipt is marked finished after that. The
 * tests break this chain at different points by relaunching, putting back old copies, spoiling
 * files or making writes fail, then compare the balance with the receipts. InStore opens the store
 * and Receipt reads the one receipt on disk.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Tesserine.Game.Services.EventFiles;
using static Tesserine.Game.Services.IAPManager;

namespace Tesserine.Game.Tests;

public class StoreTests
{
    /// <summary>
    /// The quantity is the one reported and not the coins granted: Coins100ProductId reports 100
    /// and gives 1000. Zero coins marks the products that remove the ads instead.
    /// </summary>
    [Theory]
    [InlineData(Coins100ProductId, "$0.99", "100", "Currency", 1000)]
    [InlineData(Coins500ProductId, "$3.99", "500", "Currency", 5000)]
    [InlineData(RemoveAdsProductId, "$14.99", "1", "Remove ADS", 0)]
    [InlineData(SpecialOfferProductId, "$0.49", "1", "Special offer", 1000)]
    [InlineData(WeekSubscriptionId, "$0.99", "1", "Subscription", 0)]
    [InlineData(MonthSubscriptionId, "$1.99", "1", "Subscription", 0)]
    [InlineData(YearSubscriptionId, "$9.99", "1", "Subscription", 0)]
    public void A_product_cancelled_gives_nothing_and_bought_is_granted_once_for_good(
        string id, string price, string quantity, string label, int coins)
    {
        bool isPlan = label == "Subscription", isOffer = id == SpecialOfferProductId;
        using var game = InStore(isOffer);
        // A plan is chosen in its own window before it can be bought there.
        if (isPlan) game.Press("Plans").Press(id);
        Assert.Equal(price, game.TextOf($"{id}/Price"));

        game.Buy(id, confirm: false);
        // A cancelled coin pack or plan opens the error window, but cancelling the ad removal or
        // the special offer does not.
        Assert.Equal(isPlan || label == "Currency", game.IsShown("PurchaseError"));
        Assert.Equal((100, false), (game.Player.Coins, IAPManager.Instance.AdsAreRemoved));
        Assert.Empty(game.Events(AttributionFile, "af_purchase"));
        if (game.IsShown("PurchaseError")) game.Press("PurchaseError/OK");

        game.Buy(id);
        Assert.Equal(coins == 0, game.IsShown("OwnedMark"));
        Assert.Equal((100 + coins, coins == 0), (game.Player.Coins, IAPManager.Instance.AdsAreRemoved));
        // Five steps after the launch give a second delivery time to show up. For
        // Coins100ProductId the balance must still be 100 + 1000 = 1100.
        game.Relaunch().Step(5);
        Assert.Equal((100 + coins, coins == 0), (game.Player.Coins, IAPManager.Instance.AdsAreRemoved));

        // One entry after a cancelled try, a purchase and a relaunch: neither the cancellation nor
        // the new launch reports a sale.
        var report = Assert.Single(game.Events(AttributionFile, "af_purchase"));
        Assert.Equal(["USD", price, quantity, label], report.Values);
        Assert.Equal(isPlan ? 1 : 0, game.Events(AttributionFile, "af_ars_subscription_started").Count);
        string opened = isPlan ? "subscriptions_opened" : isOffer ? "shop_offer_opened" : "shop_opened";
        Assert.Single(game.Events(AnalyticsFile, opened));
    }

    [Fact]
    public void A_failed_coin_purchase_in_the_offer_variant_opens_the_error_there()
    {
        using var game = InStore(withOffer: true).Buy(Coins100ProductId, confirm: false);

        // With an offer running, the store is a different window, so the path names
        // OfferStoreWindow to prove that the error opened in that one.
        Assert.True(game.CanPress("OfferStoreWindow/PurchaseError/OK"));
    }

    [Theory]
    [InlineData(Coins100ProductId, "Store", "StoreWindow")]
    [InlineData(YearSubscriptionId, "Plans", "VipWindow")]
    public void An_error_left_open_is_there_again_when_its_window_opens_again(string id, string opener, string window)
    {
        using var game = InStore();
        if (opener == "Plans") game.Press(opener).Press(id);
        // Escape leaves the window without pressing OK, so the error has not been dismissed.
        game.Buy(id, confirm: false).Escape();
        Assert.False(game.IsShown(window));

        Assert.True(game.Press(opener).CanPress($"{window}/PurchaseError/OK"));
    }

    /// <summary>
    /// With false the settings go back to 100 coins and the launch must add the 1000. With true
    /// they already hold the grant and the launch must add nothing. Both end at 1100.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_cut_short_is_delivered_exactly_once_by_the_next_launch(bool grantWasStored)
    {
        using var game = Playthrough.InMenu();
        string settings = game.PathOf(SettingsStore.FileName), before = "";
        // The settings are copied while the game is closed, when no write is under way, and so
        // show the state before the purchase.
        game.Relaunch(whileClosed: () => before = File.ReadAllText(settings)).Press("Store");

        game.Buy(Coins100ProductId);
        // Relaunching is a cut only while the receipt is unfinished, so this has to hold first.
        Assert.False(Receipt(game).IsFinished);
        game.Relaunch(whileClosed: () =>
        {
            if (!grantWasStored) File.WriteAllText(settings, before);
        });

        game.Until(() => Receipt(game).IsFinished);
        Assert.Equal(1100, game.Player.Coins);
        // One more launch, now with a finished receipt, must not pay again.
        Assert.Equal(1100, game.Relaunch().Step(5).Player.Coins);
    }

    [Fact]
    public void An_offer_paid_for_and_cut_short_is_given_at_the_next_launch_though_its_time_has_run_out()
    {
        using var game = InStore(withOffer: true);
        string settings = game.PathOf(SettingsStore.FileName);
        // Waits until the settings are on disk, so that the copy read next includes the start of
        // the offer.
        var stored = game.App.Settings.WhenStored();
        game.Until(() => stored.IsCompleted);
        string before = File.ReadAllText(settings);

        game.Buy(SpecialOfferProductId);
        Assert.False(Receipt(game).IsFinished);
        // Two days take the clock past the end of the offer, and the old settings know nothing of
        // the sale. The unfinished receipt alone has to bring the coins.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Relaunch(whileClosed: () => File.WriteAllText(settings, before));

        game.Until(() => Receipt(game).IsFinished);
        Assert.Equal((1100, 1), (game.Player.Coins, game.App.Settings.GetInt(PP.SPECIAL_OFFER_IS_PASSED)));
    }

    [Theory]
    [InlineData(Ledger.MostReceipts)]
    [InlineData(10_000)]
    public void Each_unfinished_receipt_is_delivered_once_even_from_a_copy_from_before_it_was_finished(int unfinished)
    {
        // Writes the index as 32 hexadecimal digits, which gives each receipt its own transaction
        // id. Index 10, for example, ends in 0a.
        string stale = JsonSerializer.Serialize(new Ledger([
            .. Enumerable.Range(0, unfinished).Select(index =>
                new Ledger.Receipt($"{index:x32}", Coins100ProductId, EndsAt: null, IsFinished: false)),
        ]));
        var files = new Dictionary<string, string> { [Ledger.FileName] = stale };
        using var game = Playthrough.InMenu(coins: 700, setup: new Setup { Files = files });
        string path = game.PathOf(Ledger.FileName);
        game.Until(() => Ledger.Read(game.App.Files).Receipts.TrueForAll(it => it.IsFinished));
        // For 10,000 receipts this is 700 + 10,000,000 = 10,000,700 coins.
        Assert.Equal(700 + 1000 * unfinished, game.Player.Coins);

        game.Relaunch(() =>
        {
            // The ledger itself can't be parsed, and the copy beside it still lists the receipts
            // as unfinished. Reading falls back to that copy, so whether a receipt was paid can't
            // be told from the ledger alone.
            File.WriteAllText(path, "{");
            File.WriteAllText(AtomicFile.PreviousOf(path), stale);
        });

        game.Until(() => Ledger.Read(game.App.Files).Receipts.TrueForAll(it => it.IsFinished));
        // Even when 10,000 receipts came in, the ledger ends at its bound, and the second pass
        // over them has added no coins.
        Assert.Equal(Ledger.MostReceipts, Ledger.Read(game.App.Files).Receipts.Count);
        Assert.Equal(700 + 1000 * unfinished, game.Player.Coins);
    }

    [Fact]
    public void Settings_whose_record_is_spoilt_just_after_a_purchase_keep_its_coins_once()
    {
        using var game = InStore();
        string settings = game.Stored(SettingsStore.FileName), before = File.ReadAllText(settings);
        // Waits for the finished receipt, so the loss that follows hits a purchase that was
        // complete.
        game.Buy(Coins100ProductId).Until(() => Receipt(game).IsFinished);

        // The record and its backup are unreadable in a file that still is, and the copy that the last write
        // replaced is from before the purchase.
        game.Relaunch(whileClosed: () =>
        {
            var stored = JsonNode.Parse(File.ReadAllText(settings))!.AsObject();
            // Both values are JSON cut off in the middle, while the settings file around them
            // still parses.
            foreach (string key in (string[])[PP.PLAYER_DATA, "PlayerData.backup"]) stored[key] = "{\"Coins\": ";
            File.WriteAllText(settings, stored.ToJsonString());
            File.WriteAllText(AtomicFile.PreviousOf(settings), before);
        });

        // The balance may first come back as the old 100. Once it has changed, five more steps
        // would reveal a second payment.
        game.Until(() => game.Player.Coins != 100).Step(5);
        Assert.Equal(1100, game.Player.Coins);
        Assert.Equal(1100, game.Relaunch().Step(5).Player.Coins);
    }

    [Fact]
    public void A_long_ledger_keeps_to_its_bound_without_losing_what_was_bought_first()
    {
        // The ad removal is the oldest of MostReceipts + 21 finished receipts, so it is the first
        // to go if the ledger is cut by age alone.
        List<Ledger.Receipt> receipts =
        [
            new("first", RemoveAdsProductId, EndsAt: null, IsFinished: true),
            .. Enumerable.Range(0, Ledger.MostReceipts + 20).Select(index =>
                new Ledger.Receipt($"{index}", Coins100ProductId, EndsAt: null, IsFinished: true)),
        ];
        var files = new Dictionary<string, string>
        {
            [Ledger.FileName] = JsonSerializer.Serialize(new Ledger([.. receipts])),
        };
        using var game = InStore(setup: new Setup { Files = files });

        // The purchase makes the ledger write itself again, and the relaunch makes the game rely
        // on what was written.
        game.Buy(Coins100ProductId).Relaunch().Step(5);

        var written = JsonSerializer.Deserialize<Ledger>(File.ReadAllText(game.PathOf(Ledger.FileName)))!;
        Assert.Equal(Ledger.MostReceipts, written.Receipts.Count);
        // The old coin receipts are finished and pay nothing, so just the new 1000 is added. The
        // ads stay removed.
        Assert.Equal((1100, true), (game.Player.Coins, IAPManager.Instance.AdsAreRemoved));
    }

    [Fact]
    public void A_purchase_whose_unlock_fails_holds_up_none_of_those_after_it()
    {
        using var game = InStore();
        const string fault = "A listener of the removed ads failed.";
        game.Log.Expect(fault);
        // The listener throws in the middle of the unlock, before the coin pack is bought.
        IAPManager.Instance.AdsWereRemoved += () => throw new InvalidOperationException(fault);

        game.Buy(RemoveAdsProductId).Step(5).Buy(Coins100ProductId);

        // The pattern asks for exactly two receipts, both finished, so the failed listener leaves
        // neither of them open.
        game.Until(() => Ledger.Read(game.App.Files).Receipts is [{ IsFinished: true }, { IsFinished: true }]);
        Assert.Equal((1100, true), (game.Player.Coins, IAPManager.Instance.AdsAreRemoved));
        Assert.Equal(1100, game.Relaunch().Step(5).Player.Coins);
    }

    [Fact]
    public void A_grant_that_cannot_be_stored_is_not_finished()
    {
        using var game = InStore();
        var stored = game.App.Settings.WhenStored();
        // Lets earlier writes end first, so that the failure awaited below comes from the
        // oversized settings.
        game.Until(() => stored.IsCompleted);
        // Settings too large to be read back are never written, while the receipts still are.
        game.App.Settings.SetString("Padding", new string('x', 9 << 20));

        // Waiting for both the failure and the end of background work makes sure that the attempt
        // to store is over, so the receipt isn't just unfinished because it is early.
        game.Buy(Coins100ProductId).Until(() => game.App.Files.HasFailed && !game.App.HasBackgroundWork).Step(5);

        Assert.False(Receipt(game).IsFinished);
    }

    [Fact]
    public void A_sale_whose_receipt_cannot_be_kept_fails()
    {
        using var game = InStore();
        // Nobody can make a file inside a file, whereas permissions would not stop an administrator.
        string folder = game.DataFolder, away = folder + ".away";
        // With a plain file where the data folder was, writes into the folder fail, so the receipt
        // can't be kept. The sale must then fail and give no coins.
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        try
        {
            game.Buy(Coins100ProductId);

            Assert.True(game.IsShown("PurchaseError"));
            Assert.Equal(100, game.Player.Coins);
        }
        finally
        {
            // Runs even if an assertion fails, and before the game is disposed at the end of the
            // method, so the data folder is back by then.
            File.Delete(folder);
            Directory.Move(away, folder);
        }
    }

    /// <summary>
    /// Three ways to be unreadable: text cut off, a list with a null entry, and valid JSON without
    /// a list.
    /// </summary>
    [Theory]
    [InlineData("{\"Receipts\": [{\"Transac")]
    [InlineData("{\"Receipts\": [null]}")]
    [InlineData("{}")]
    public void Unreadable_receipts_are_set_aside_and_the_store_still_sells(string contents)
    {
        using var game =
            InStore(setup: new Setup { Files = new Dictionary<string, string> { [Ledger.FileName] = contents } });

        Assert.Equal(1100, game.Buy(Coins100ProductId).Player.Coins);
        // The spoilt text is kept unchanged under another name, so the new ledger doesn't
        // overwrite it.
        Assert.Equal(contents, File.ReadAllText(game.PathOf($"{Ledger.FileName}.damaged")));
    }

    [Fact]
    public void The_store_shows_and_pays_by_the_remote_multiplier()
    {
        using var game = InStore(setup: new Setup().WithRemote((RemoteConfigParams.INT_REWARD_INCREASE, 3)));

        // With a multiplier of 3 the packs of 100 and 500 show 300 and 1500, and buying the larger
        // one takes 100 coins to 1600.
        Assert.Equal(["15", "300", "1500"], game.FindAll("Pack/Coins").Select(node => node.Get<Label>()!.Text));
        Assert.Equal(1600, game.Buy(Coins500ProductId).Player.Coins);
    }

    [Fact]
    public void Continue_buys_the_marked_plan_which_then_runs_for_its_time_and_cannot_be_bought_again()
    {
        // Continue is pressed before any plan is chosen, so it takes the one marked at the start,
        // the week.
        using var game = InStore().Press("Plans").Press("VipWindow/Continue");
        Assert.Equal("VIP for a week", game.TextOf("PurchaseSheet/Product"));
        // Escape cancels the week on the purchase sheet, which opens the error. Choosing the month
        // then moves the mark, and Continue buys that.
        game.Escape().Press("PurchaseError/OK").Press(MonthSubscriptionId).Buy("VipWindow/Continue");

        // After 30 days the plan still runs, and after 32 it has ended. The second check has no
        // relaunch, so the end must also be noticed while the game is running.
        game.Clock.Advance(TimeSpan.FromDays(30));
        game.Relaunch().Press("Store").Press("Plans").Wait(1);
        Assert.True(IAPManager.Instance.AdsAreRemoved);
        Assert.True(game.IsShown($"{MonthSubscriptionId}/OwnedMark"));
        Assert.False(game.CanPress(MonthSubscriptionId));

        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Escape().Press("Plans").Wait(1);
        Assert.False(IAPManager.Instance.AdsAreRemoved);
        Assert.True(game.CanPress(MonthSubscriptionId));
    }

    [Fact]
    public void The_two_links_of_the_rules_open_the_configured_pages()
    {
        Dictionary<string, string> pages = new()
        {
            [VipWindowBuilder.TermsSetting] = "https://example.org/terms",
            [VipWindowBuilder.PrivacySetting] = "https://example.org/privacy?lang=en",
        };
        using var game = InStore(setup: new Setup { Configuration = pages }).Press("Plans").Wait(1);
        var rules = game.Find("VipWindow/Rules").ScreenRect;

        // The first click lands near the top of the text, away from the links, and must open
        // nothing. The next two land 20 above its bottom edge, left and right of the centre, so
        // the terms open before the privacy page.
        game.Click(rules.Centre with { Y = rules.Max.Y - 20 });
        foreach (float x in new[] { -130, 130 }) game.Click(new Vector2(rules.Centre.X + x, rules.Min.Y + 20));

        Assert.Equal(pages.Values, game.Shell.Opened.Select(link => link.AbsoluteUri));
    }

    static Playthrough InStore(bool withOffer = false, Setup? setup = null)
    {
        var game = Playthrough.InMenu(setup: setup);
        // Has to come before the store is opened, since a running offer decides which store window
        // appears. Escape returns to the menu first.
        if (withOffer) game.Menu.SpecialOfferManager.StartSpecialOffer();
        return (withOffer ? game.Escape() : game).Press("Store");
    }

    /// <summary>
    /// Reads the ledger from the files and fails unless it holds exactly one receipt.
    /// </summary>
    static Ledger.Receipt Receipt(Playthrough game) => Assert.Single(Ledger.Read(game.App.Files).Receipts);
}
