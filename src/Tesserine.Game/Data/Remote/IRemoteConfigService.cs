namespace Tesserine.Game.Data;

/// <summary>A service that tunes the game from afar. Values are integers, switches and texts.</summary>
public interface IRemoteConfigService
{
    Flow SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Gets the remote values, which take effect at <see cref="Activate"/>.</summary>
    Flow<FetchStatus> Fetch();

    Flow Activate();

    /// <summary>The value in force, of its default's type; null before the defaults are set.</summary>
    object? GetValue(string key);
}

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
