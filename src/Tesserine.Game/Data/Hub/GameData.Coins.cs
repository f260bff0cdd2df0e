/*
 * Keeps the coin balance, looks up what a match needs and pays, and records bought and selected
 * skins and backgrounds. Edits made through Change reach the live PlayerData and are saved at
 * once; the two AddNewPurchased methods only touch the live lists, so their caller must save.
 * Targets and win rewards come from the GameSettings asset of a mode, and the variants for the
 * current set first make sure that mode and length are known.
 */
namespace Tesserine.Game.Data;

// The balance, what matches pay, and what coins have bought.
public sealed partial class GameData
{
    /// <summary>Coins before the remote multiplier.</summary>
    public required int BaseRewardForLoseGame { get; init; }

    public required int BaseRewardForWatchRewardedAD { get; init; }
    public required IReadOnlyList<GameSettingAsset> GameSettings { get; init; }

    public int RewardForWinGame => GetRewardForCurrentGameSet();
    public int RewardForLoseGame => RemoteConfig.Reward(BaseRewardForLoseGame);
    public int RewardForWatchRewardedAD => RemoteConfig.Reward(BaseRewardForWatchRewardedAD);

    /// <summary>The balance changed, and is already saved.</summary>
    public event Action CoinsAdded = delegate { };

    /// <summary>
    /// The one place where the balance changes. A negative amount spends, and the caller checks that it can.
    /// </summary>
    public void AddCoins(int amount)
    {
        // Added as long and then clamped, so a large prize cannot wrap round to a negative
        // balance: 2,147,483,000 + 1,000 gives 2,147,483,647. There is no floor at zero.
        Change(record => record.Coins = int.CreateSaturating((long)record.Coins + amount));
        CoinsAdded();
    }

    /// <summary>
    /// A mode without an asset gives 0 rather than an error.
    /// </summary>
    public int GetTargetForGameSet(GameMode mode, GameLength length) =>
        AssetOf(mode)?.GetTargetPointsForGameLenght(length) ?? 0;

    public int GetRewardForGameSet(GameMode mode, GameLength length) =>
        AssetOf(mode)?.GetRewardCoinsForGameLenght(length) ?? 0;

    public int GetTargetForCurrentGameSet() => ForCurrentGameSet(GetTargetForGameSet);

    public int GetRewardForCurrentGameSet() => ForCurrentGameSet(GetRewardForGameSet);

    /// <summary>Does not save: the shop stores the purchase together with its price.</summary>
    public void AddNewPurchasedBackground(int id) => PlayerData.PurchasedBackgrounds.Add(id);

    /// <inheritdoc cref="AddNewPurchasedBackground"/>
    public void AddNewPurchasedDominoSkin(int id) => PlayerData.PurchasedDominoSkins.Add(id);

    public void SaveNewSkinIndex(int id) => SetCurrentSelectedDominoSkin(id);

    public void SetCurrentSelectedDominoSkin(int id) => Change(record => record.CurrentDominoSkinID = id);

    public void SetCurrentSelectedBackground(int id) => Change(record => record.CurrentBackgroundID = id);

    public int GetCountRewardedAdsInOneDay() =>
        PlayerData.DayToLastWatchRewardedAd == Time.LocalNow.DayOfYear ? PlayerData.CountRewardedAdsInOneDay : 0;

    public void IncrementAdsCounter() => Change(record =>
    {
        // Read before the day is overwritten: after 3 ads yesterday the getter gives 0 and the
        // count becomes 1, whereas setting the new day first would make it 4.
        record.CountRewardedAdsInOneDay = GetCountRewardedAdsInOneDay() + 1;
        record.DayToLastWatchRewardedAd = Time.LocalNow.DayOfYear;
    });

    public DateTime GetDailyBonusReceivedDateTime() => DateTime.FromBinary(PlayerData.LastDailyBonusReceivedDateTime);

    public void SetDailyBonusReceivedDateTime(DateTime time, int day) => Change(record =>
        (record.LastDailyBonusReceivedDateTime, record.LastDailyBonusReceived) = (time.ToBinary(), day));

    public void ClearLastDailyBonusReceived() => Change(record => record.LastDailyBonusReceived = 0);

    GameSettingAsset? AssetOf(GameMode mode) => GameSettings.FirstOrDefault(asset => asset.SettingsForGameMode == mode);

    int ForCurrentGameSet(Func<GameMode, GameLength, int> lookUp)
    {
        // None means that this hub has no length yet, so mode and length are both read from the
        // store; if no length is stored either, the lookup runs with None.
        if (CurrentGameLength == GameLength.None) LoadCurrentGameModeAndLength();
        return lookUp(CurrentGameMode, CurrentGameLength);
    }

    void LoadCurrentGameModeAndLength() => (CurrentGameMode, CurrentGameLength) =
        (Stored<GameMode>(PP.CURRENT_GAME_MODE) ?? default, Stored<GameLength>(PP.CURRENT_GAME_LENGTH) ?? default);
}
