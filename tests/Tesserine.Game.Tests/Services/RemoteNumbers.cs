using System.Text.Json;

namespace Tesserine.Game.Tests;

static class RemoteNumbers
{
    /// <summary>Puts the numbers into the data folder's remote configuration file.</summary>
    public static Setup WithRemote(this Setup setup, params IEnumerable<(string Key, int Value)> values) => setup with
    {
        Files = new Dictionary<string, string>
        {
            [JsonRemoteConfig.FileName] = JsonSerializer.Serialize(values.ToDictionary()),
        },
    };
}
