namespace Tesserine.Game.Data;

/// <summary>The remote values, as they are at the moment of asking.</summary>
public static class RemoteConfig
{
    static IRemoteConfigService Service => RemoteConfigManager.Instance.Service;

    public static int GetInt(string key) => Service.GetValue(key) as int? ?? 0;

    public static bool GetBool(string key) => Service.GetValue(key) is true;

    public static string GetText(string key) => Service.GetValue(key) as string ?? "";

    /// <summary>A base reward in coins.</summary>
    public static int Reward(int baseValue) => Multiplied(baseValue, RemoteConfigParams.INT_REWARD_INCREASE);

    /// <summary>A base price in coins.</summary>
    public static int Price(int baseValue) => Multiplied(baseValue, RemoteConfigParams.INT_PRICE_INCREASE);

    // A mistyped multiplier must not turn a reward into a debt or a price into a gift, nor fill a balance at once.
    static int Multiplied(int baseValue, string key) => Limits.Count((long)baseValue * Math.Max(0, GetInt(key)));
}
