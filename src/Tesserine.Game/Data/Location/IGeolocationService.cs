namespace Tesserine.Game.Data;

/// <summary>A service that says where this machine is.</summary>
public interface IGeolocationService
{
    /// <summary>The JSON of an <see cref="IpLocationData"/>, or null when the request failed.</summary>
    Task<string?> Request();
}
