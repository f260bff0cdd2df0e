/*
 * Gives the geolocation answer a typed form, which System.Text.Json fills by the names in the
 * attributes. IpLocation deserializes the body into the outer record, follows LocationData and
 * CountryData down to the country's name, and stores the body itself when Success is true. Absent
 * members become null or false, so each step down needs a null check.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesserine.Game.Data;

/// <summary>The answer of the geolocation service. Any part of it may be missing.</summary>
public sealed record IpLocationData(
    [property: JsonPropertyName("connection")] ConnectionData? ConnectionData,
    [property: JsonPropertyName("currency")] CurrencyData? CurrencyData,
    [property: JsonPropertyName("location")] LocationData? LocationData,
    [property: JsonPropertyName("success")] bool Success,
    [property: JsonPropertyName("time")] TimeData? TimeData)
{
    /// <summary>
    /// Gives JSON under the attribute names, which Deserialize can read back; IpLocation.Prepare
    /// depends on that round trip for its sample.
    /// </summary>
    public override string ToString() => JsonSerializer.Serialize(this);
}

public sealed record ConnectionData(
    [property: JsonPropertyName("ip")] string? Ip,
    [property: JsonPropertyName("ip_version")] string? IpVersion);

/// <summary>
/// Code has to arrive as a JSON array: a bare text raises a JsonException, and IpLocation then
/// drops the whole answer.
/// </summary>
public sealed record CurrencyData([property: JsonPropertyName("code")] IReadOnlyList<string>? Code);

public sealed record TimeData([property: JsonPropertyName("zone")] string? Zone);

public sealed record LocationData(
    [property: JsonPropertyName("capital")] string? Capital = null,
    [property: JsonPropertyName("city")] string? City = null,
    [property: JsonPropertyName("continent")] ContinentData? ContinentData = null,
    [property: JsonPropertyName("country")] CountryData? CountryData = null,
    [property: JsonPropertyName("latitude")] string? Latitude = null,
    [property: JsonPropertyName("longitude")] string? Longitude = null);

public sealed record ContinentData(
    [property: JsonPropertyName("code")] string? Code,
    [property: JsonPropertyName("name")] string? Name);

public sealed record CountryData(
    [property: JsonPropertyName("alpha_2")] string? Alpha2 = null,
    [property: JsonPropertyName("alpha_3")] string? Alpha3 = null,
    [property: JsonPropertyName("dialing_code")] IReadOnlyList<string>? DialingCode = null,
    [property: JsonPropertyName("emoji")] string? Emoji = null,
    [property: JsonPropertyName("eu_member")] bool EuMember = false,
    [property: JsonPropertyName("name")] string? Name = null,
    [property: JsonPropertyName("subdivision")] string? Subdivision = null,
    [property: JsonPropertyName("subdivision_id")] string? SubdivisionId = null,
    [property: JsonPropertyName("zip_code")] string? ZipCode = null)
{
    /// <summary>
    /// Kept out of the JSON because it follows from EuMember and Name. The name is compared
    /// exactly: with EuMember false, "United Kingdom" gives true and a null name gives false.
    /// </summary>
    [JsonIgnore]
    public bool IsGDPR => EuMember || Name == "United Kingdom";

    public override string ToString() => $"Is GDPR: {IsGDPR}\nName: {Name}\nAlpha_2: {Alpha2}, EuMember: {EuMember}";
}
