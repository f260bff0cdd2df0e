using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesserine.Server.Wire;

/// <summary>The JSON form of every body and answer, generated at build time.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
[JsonSerializable(typeof(PlayerBody))]
[JsonSerializable(typeof(TeamBody))]
[JsonSerializable(typeof(Page<PlayerAnswer>))]
[JsonSerializable(typeof(Page<TeamAnswer>))]
[JsonSerializable(typeof(JoinAnswer))]
[JsonSerializable(typeof(ErrorAnswer))]
internal sealed partial class WireJson : JsonSerializerContext
{
    /// <summary>Makes the framework write answers in this form.</summary>
    public static void Configure(JsonSerializerOptions options)
    {
        options.TypeInfoResolverChain.Insert(0, Default);
        options.PropertyNamingPolicy = Default.Options.PropertyNamingPolicy;
        options.DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull;
    }
}
