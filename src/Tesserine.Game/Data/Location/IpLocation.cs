using System.Text;
using System.Text.Json;

namespace Tesserine.Game.Data;

/// <summary>Looks up where the player is. A successful answer is stored, so an installation asks only once.</summary>
public sealed class IpLocation(App app)
{
    public const string IpLocationDataPrefsKey = "IpLocationDataPrefsKey";

    IpLocationData? ipLocationData;

    /// <summary>Does the slow part of reading the first answer, as sent and as stored. Any thread may call it.</summary>
    public static void Prepare()
    {
        var sample = new IpLocationData(null, null, new LocationData(CountryData: new CountryData()), false, null);
        JsonSerializer.Deserialize<IpLocationData>(sample.ToString());
        StoredJson.Prepare(sample);
    }

    /// <summary>The answer, or null when there is none to be had now.</summary>
    public async Flow<IpLocationData?> Get()
    {
        if (ipLocationData is not null) return ipLocationData;
        var shared = app.Services.GetOrAdd(() => new SharedRequest());
        if (shared.RequestAlreadySended) await Wait.While(() => shared.RequestAlreadySended);
        if (StoredJson.Read<IpLocationData>(IpLocationDataPrefsKey) is { } stored) return ipLocationData = stored;

        shared.Request = Ask();
        return ipLocationData = await shared.Request;
    }

    async Flow<IpLocationData?> Ask()
    {
        var service = app.Services.GetOrAdd<IGeolocationService>(() => new Geolocation(app.Host));
        if (await service.Request() is not { } body) return null;
        try
        {
            // It is kept as it came, and its country goes to the server: neither may be more than that takes.
            if (Encoding.UTF8.GetByteCount(body) > Limits.BodyLength) return Unreadable("it is too long");
            var answer = JsonSerializer.Deserialize<IpLocationData>(body);
            if (answer?.LocationData?.CountryData?.Name is { Length: > Limits.NameLength })
                return Unreadable("its country's name is too long");
            if (answer is { Success: true }) app.Settings.SetString(IpLocationDataPrefsKey, body);
            return answer;
        }
        catch (JsonException exception)
        {
            return Unreadable(exception.Message);
        }
    }

    static IpLocationData? Unreadable(string why)
    {
        Log.Warning($"The location answer is unreadable: {why}");
        return null;
    }

    /// <summary>Keeps two lookups from asking at once. A request whose scene has ended no longer counts.</summary>
    sealed class SharedRequest
    {
        public Flow<IpLocationData?>? Request { get; set; }
        public bool RequestAlreadySended => Request?.IsRunning == true;
    }
}
