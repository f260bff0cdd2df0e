using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesserine.Game.Data;

/// <summary>The answer of a geolocation service that gives only the country.</summary>
public sealed record IpApiData([property: JsonPropertyName("country_name")] string? CountryName)
{
    public static IpApiData? CreateFromJSON(string jsonString) => JsonSerializer.Deserialize<IpApiData>(jsonString);
}
