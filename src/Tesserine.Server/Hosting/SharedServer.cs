/*
 * Runs the server as a console process, set up from TESSERINE_ environment variables and the urls
 * argument. RunAsync settles the key and the addresses, then the certificate if an address is
 * https, and only then opens the database, so a bad setting stops the start before the data folder
 * is touched. What goes wrong is thrown to Program, which reports it.
 */
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Tesserine.Server.Hosting;

/// <summary>The server as a process of its own, for players who share teams.</summary>
internal static class SharedServer
{
    const string DefaultUrl = "http://127.0.0.1:5000";

    /// <summary>Serves until Ctrl+C or SIGTERM.</summary>
    public static async Task RunAsync(string[] args)
    {
        var apiKey = Setting("API_KEY")
            ?? throw new InvalidOperationException("Set TESSERINE_API_KEY to the key that the games will send.");
        var urls = (new ConfigurationBuilder().AddCommandLine(args).Build()["urls"] ?? DefaultUrl)
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (urls.FirstOrDefault(ExposesTheKey) is { } exposed)
            throw new InvalidOperationException($"Plain http is for loopback only; use https for {exposed}.");

        var builder = ServerApplication.CreateBuilder();
        builder.WebHost.UseUrls(urls);
        if (urls.Any(IsHttps))
            UseCertificate(builder.WebHost);

        // Below warnings the framework logs request details, which could include a garbled key header.
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // Open refuses a damaged file instead of setting it aside as LocalServer does by default.
        // The database is disposed only after RunAsync has returned.
        await using var database = Database.Open(Setting("DATA_DIR") ?? DefaultDataFolder());
        await ServerApplication.Build(builder, database, apiKey, RequestDeadline.Default).RunAsync();
    }

    static void UseCertificate(IWebHostBuilder host)
    {
        var file = Setting("CERTIFICATE")
            ?? throw new InvalidOperationException("Set TESSERINE_CERTIFICATE to a .pfx file to serve https.");
        var certificates = X509CertificateLoader.LoadPkcs12CollectionFromFile(file, Setting("CERTIFICATE_PASSWORD"));
        // The file may hold several certificates: the first with a private key identifies the
        // server, and the whole collection is handed over as its chain.
        var own = certificates.FirstOrDefault(certificate => certificate.HasPrivateKey)
            ?? throw new InvalidOperationException($"{file} holds no private key.");
        host.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.ConfigureHttpsDefaults(https =>
        {
            https.ServerCertificate = own;
            https.ServerCertificateChain = certificates;
        }));
    }

    static bool IsHttps(string url) => url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A wildcard host such as * either fails to parse or is not loopback, so over plain http it
    /// counts as exposed.
    /// </summary>
    static bool ExposesTheKey(string url) =>
        !IsHttps(url) && !(Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback);

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet would come back as "", leaving a path
    /// relative to the working folder.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tesserine");

    /// <summary>
    /// A blank variable counts as unset: "  " trims to length 0 and gives null, so the callers' ??
    /// takes over.
    /// </summary>
    static string? Setting(string name) =>
        Environment.GetEnvironmentVariable($"TESSERINE_{name}")?.Trim() is { Length: > 0 } value ? value : null;
}
