/*
 * Plays the parts of the game where coins are earned and spent, and saves a picture at each stop.
 * Each method starts a game of its own with the coins and record it needs and disposes it, so none
 * relies on another's purchases. Within a method one game runs on, and every press counts on the
 * window that the steps before it left open.
 */
namespace Tesserine.Playtest;

sealed class EconomyShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        Shop(save);
        QuestsAndWheel(save);
        Offer(save);
        AtTheTable(save);
    }

    static void Shop(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu(coins: 1150);
        save(game.Press("Dock/Skins").BuyInShop("Walnut").BuyInShop("BlueFelt").Wait(1.5f), "customization");
        save(game.Press("Ruby").Wait(0.5f), "unlock");
        // The unlock window has to close before another item can be pressed. What Gold shows
        // depends on what is left of the 1150 coins after Walnut and BlueFelt.
        save(game.Press("UnlockWindow/Close").Press("Gold").Wait(0.5f), "unlock-no-coins");
        save(game.Press("UnlockWindow/Close").Press("ThemeToggle/Theme").Wait(0.5f), "switch-theme");
    }

    static void QuestsAndWheel(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu(coins: 340, Playthrough.WithQuests(
            new(DailyQuestName.DominoDynamo, DailyQuestStatus.CompletedAndNotClimed, 1),
            new(DailyQuestName.AllAcesII, DailyQuestStatus.Active, 95),
            new(DailyQuestName.DominoSprinter, DailyQuestStatus.Active, 1),
            new(DailyQuestName.LuckyStrike, DailyQuestStatus.CompletedAndNotClimed, 2),
            new(DailyQuestName.TeamBuilder, DailyQuestStatus.Active, 0)));
        save(game.Wait(1), "menu-badges");
        save(game.Press("BareMenu/Quests").Press("Quest4/Claim").Wait(2), "quests");
        save(game.Escape().Press("BareMenu/Wheel").Wait(0.5f), "wheel");
        // The wait counts from the moment the prize appears, so the length of the spin does not
        // matter.
        save(game.Press("Spin").Until(() => game.IsShown("PrizeView")).Wait(1.5f), "wheel-prize");
    }

    static void AtTheTable(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMatch(GameMode.ClassicDomino, setup: Playthrough.Returning(coins: 1500));
        // Six dominoes lie on the table first, so the new skin has something to show on.
        game.PlayUntil(() => game.Laid >= 6).UntilPlayersTurn().Press("TopBar/Shop");
        save(game.BuyInShop("Ruby").BuyInShop("Marble").Wait(0.5f), "table-shop");
        save(game.Press("CustomizationWindow/Close").Wait(0.5f), "table-reskinned");
    }

    static void Offer(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu(coins: 60, record: Playthrough.AfterLosing(matches: 4));
        save(game.Wait(1), "offer");
        save(game.Escape().Press("Dock/Store").Wait(0.5f), "store-offer");
    }
}
