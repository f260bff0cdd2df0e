namespace Tesserine.Game.Services;

/// <summary>
/// The transactions whose purchases the player has been given, as the settings keep them: a list of ids, newest
/// last. Held between writes, as a long list left over from a run is granted in one frame.
/// </summary>
sealed class GrantedPurchases
{
    readonly List<string> ids;
    readonly HashSet<string> known;
    string source;

    GrantedPurchases(string source)
    {
        this.source = source;
        ids = [.. source.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        known = [.. ids];
    }

    /// <summary>The list as the settings hold it now, the one given if they still hold that.</summary>
    public static GrantedPurchases Of(SettingsStore settings, GrantedPurchases? held)
    {
        string stored = settings.GetString(PP.GRANTED_PURCHASES);
        return held is not null && ReferenceEquals(held.source, stored) ? held : new GrantedPurchases(stored);
    }

    public bool Contains(string transactionId) => known.Contains(transactionId);

    /// <summary>False if it was there already. Nothing is stored until <see cref="Store"/>.</summary>
    public bool Add(string transactionId)
    {
        if (!known.Add(transactionId)) return false;
        ids.Add(transactionId);
        return true;
    }

    /// <param name="kept">How many of the newest are kept.</param>
    public void Store(SettingsStore settings, int kept)
    {
        if (ids.Count > kept)
        {
            known.ExceptWith(ids.Take(ids.Count - kept));
            ids.RemoveRange(0, ids.Count - kept);
        }

        source = string.Join(' ', ids);
        settings.SetString(PP.GRANTED_PURCHASES, source);
        source = settings.GetString(PP.GRANTED_PURCHASES);
    }
}
