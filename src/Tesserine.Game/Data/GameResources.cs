/*
 * Opens resources embedded in this assembly and deserialises them as JSON, with fields included
 * and enums readable by name.
 */
using System.Text.Json;

namespace Tesserine.Game.Data;

/// <summary>The JSON files under Resources, by their path without the ending: "Jsons/PlayerNames".</summary>
public static class GameResources
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    /// <summary>
    /// FileNotFoundException is an IOException, so the filter in ReadPracticeLayouts catches a
    /// missing resource as well as malformed JSON.
    /// </summary>
    public static Stream Open(string name) => typeof(GameResources).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException($"There is no resource \"{name}\".");

    public static T Load<T>(string name)
    {
        using var stream = Open(name);
        return JsonSerializer.Deserialize<T>(stream, options)!;
    }
}
