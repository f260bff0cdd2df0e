namespace Tesserine.Game.Online;

/// <summary>
/// Which token each shared server knows the player by. Until each server had a token of its own, every one was given
/// the secret itself: a player who had an id then keeps proving themselves with it to the server they used, and only
/// a new registration there moves that server to its own token.
/// </summary>
static class ServerTokens
{
    /// <summary>Marks an address that the secret may have registered the player with, until an answer says.</summary>
    const string Unproven = "?";

    public enum Proof
    {
        OwnToken,
        Secret,

        /// <summary>The server's own token, and the secret itself if that is refused.</summary>
        OwnTokenThenSecret,
    }

    /// <summary>What the request is to carry. On the frame thread, as it is handed over.</summary>
    public static Proof For(Backend server, ServerRequest request)
    {
        var settings = App.Current.Settings;
        string address = PlayerToken.AddressOf(server);
        // Set once, on the first request after the token per address came: the record's id may then be one that the
        // secret registered on that server, or one that the server's own token did since. An id from the game's own
        // server is none of a shared one's.
        if (!settings.HasKey(PP.SERVERS_KNOWING_THE_SECRET))
        {
            bool hadId = !server.IsOwn && StoredJson.Read<PlayerData>(PP.PLAYER_DATA) is { Id: not 0 };
            settings.SetString(PP.SERVERS_KNOWING_THE_SECRET, hadId ? Unproven + address : "");
        }

        if (server.IsOwn) return Proof.Secret;

        string[] servers = settings.GetString(PP.SERVERS_KNOWING_THE_SECRET).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (IsRegistration(request))
        {
            Keep(servers.Where(known => known.TrimStart('?') != address));
            return Proof.OwnToken;
        }

        if (servers.Contains(address)) return Proof.Secret;
        return servers.Contains(Unproven + address) ? Proof.OwnTokenThenSecret : Proof.OwnToken;
    }

    /// <summary>Records which token a server took from a player whose token it checks. On the frame thread.</summary>
    public static void Learn(Backend server, bool tookSecret)
    {
        string address = PlayerToken.AddressOf(server);
        var servers = App.Current.Settings.GetString(PP.SERVERS_KNOWING_THE_SECRET).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(known => known.TrimStart('?') != address);
        Keep(tookSecret ? servers.Append(address) : servers);
    }

    /// <summary>Those that prove who the player is; the server checks no token on the others.</summary>
    public static bool IsChecked(ServerRequest request) => request.Method != HttpMethod.Get;

    static void Keep(IEnumerable<string> servers) =>
        App.Current.Settings.SetString(PP.SERVERS_KNOWING_THE_SECRET, string.Join(' ', servers));

    static bool IsRegistration(ServerRequest request) =>
        request.Method == HttpMethod.Post && request.Resource == ServerController.PlayersUrl;
}
