namespace Tesserine.Game.Online;

/// <summary>
/// Which token each shared server knows the player by. Until each server had a token of its own, every one was given
/// the secret itself: a player who had an id then keeps proving themselves with it to the server they used, and only
/// a new registration there moves that server to its own token.
/// </summary>
static class ServerTokens
{
    /// <summary>The settings key: the addresses, one space apart, of the servers that know the secret itself.</summary>
    public const string SecretKnownBy = "ServersKnowingTheSecret";

    /// <summary>Whether the request is to carry the secret itself. On the frame thread, as it is handed over.</summary>
    public static bool ProveWithSecret(Backend server, ServerRequest request)
    {
        if (server.IsOwn) return true;
        var settings = App.Current.Settings;
        string address = PlayerToken.AddressOf(server);
        // Read once, on the first request after the token per address came: the record's id is then one that the
        // secret registered.
        if (!settings.HasKey(SecretKnownBy))
            settings.SetString(SecretKnownBy, StoredJson.Read<PlayerData>(PP.PLAYER_DATA) is { Id: not 0 } ? address : "");
        string[] servers = settings.GetString(SecretKnownBy).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (!servers.Contains(address)) return false;
        if (!IsRegistration(request)) return true;
        settings.SetString(SecretKnownBy, string.Join(' ', servers.Where(known => known != address)));
        return false;
    }

    static bool IsRegistration(ServerRequest request) =>
        request.Method == HttpMethod.Post && request.Resource == ServerController.PlayersUrl;
}
