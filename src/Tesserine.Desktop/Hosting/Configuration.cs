/*
 * Flattens the optional JSON file and the prefixed environment variables into one dictionary that
 * ignores case, and turns a failed read into the exception that ends start-up with a message.
 */
using Microsoft.Extensions.Configuration;

namespace Tesserine.Desktop.Hosting;

/// <summary>Addresses, keys and links: <c>appsettings.json</c> beside the program, overridden by variables.</summary>
internal static class Configuration
{
    const string FileName = "appsettings.json", VariablePrefix = "TESSERINE_";

    /// <exception cref="StartupException">The file is there but cannot be read.</exception>
    public static Dictionary<string, string> Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            var sources = new ConfigurationBuilder();
            // A missing file just adds no source; an open one must outlive Build, which is what
            // reads the stream.
            using var file = File.Exists(path) ? File.OpenRead(path) : null;
            if (file is not null) sources.AddJsonStream(file);
            // Variables win because they are added last. The prefix is cut off and a double
            // underscore becomes a colon, so TESSERINE_A__B overrides B inside A in the JSON. A
            // section such as A has no value of its own and is listed as an empty string.
            return sources.AddEnvironmentVariables(VariablePrefix).Build().AsEnumerable()
                .ToDictionary(it => it.Key, it => it.Value ?? "", StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or FormatException or IOException
            or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {exception.Message}");
        }
    }
}
