namespace Tesserine.Game.Menu;

// A spin is counted, and its prize stored as owed, as it starts. However it is cut short, it is paid once.
public sealed partial class FortuneWheelManager
{
    /// <summary>Milliseconds for which the stopped wheel is seen before the prize.</summary>
    const int PrizeDelay = 300;

    bool isSpinning;
    int currentRandomSectorIndex;

    /// <summary>The first sector whose running sum of chances reaches the roll; null if none does.</summary>
    public static int? SectorFor(int roll, IReadOnlyList<int> chances)
    {
        for (int sector = 0, sum = 0; sector < chances.Count; sector++)
            if ((sum += chances[sector]) >= roll) return sector;
        return null;
    }

    async Flow StartSpinWheel()
    {
        isSpinning = true;
        int sector = GetRandomSectorIndex(), prize = currentSectorsPrize![sector];
        App.Settings.SetInt(PP.FORTUNE_WHEEL_OWED_PRIZE, prize);
        fortuneWheelIsAvailableForFree = false;
        if (++SpinWheelCounter <= 1) StoredTime.Write(PP.FORTUNE_WHEEL_TIMER, lastUseWheelTime = Time.LocalNow);

        await FortuneWheelView.SpinFortuneWheel(sector);
        Log.Info($"Prize = {prize} coins");
        await Wait.Milliseconds(PrizeDelay);

        isSpinning = false;
        PayOwedPrize();
        FortuneWheelView.ShowPrizeWindow(prize);
        ShowWhatIsAvailable();
        AnalyticsManager.Instance.CheckToSendFirstSpinFortuneWheelEvent();
    }

    int GetRandomSectorIndex() =>
        currentRandomSectorIndex = SectorFor(App.Random.Next(100), SectorsChance) ?? currentRandomSectorIndex;

    void PayOwedPrize()
    {
        int prize = App.Settings.GetInt(PP.FORTUNE_WHEEL_OWED_PRIZE);
        if (prize <= 0) return;
        App.Settings.SetInt(PP.FORTUNE_WHEEL_OWED_PRIZE, 0);
        GameData.AddCoins(prize);
    }
}
