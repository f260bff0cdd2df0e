using System.Globalization;

namespace Tesserine.Game.Services;

/// <summary>Asks the service named in the settings; with none named, answers from the system's region.</summary>
public sealed class Geolocation(Host host) : IGeolocationService
{
    public const string AddressSetting = "GEOLOCATION_URL";

    // Read once, so that an unsafe address is reported once.
    readonly Uri? address = Web.SafeAddress(host, AddressSetting);

    public Task<string?> Request() => address is not null
        ? Web.Get(address, TimeSpan.FromSeconds(5))
        : Task.FromResult<string?>(FromRegion().ToString());

    IpLocationData FromRegion()
    {
        // A neutral culture, the invariant one among them, and "en-001" name no country.
        var region = host.Culture is { IsNeutralCulture: false, Name: [.., '-', >= 'A' and <= 'Z', >= 'A' and <= 'Z'] }
            ? new RegionInfo(host.Culture.Name)
            : null;
        var country = new CountryData(
            region?.TwoLetterISORegionName, region?.ThreeLetterISORegionName, Name: region?.EnglishName);
        return new IpLocationData(
            null, null, new LocationData(CountryData: country), Success: region is not null, null);
    }
}
