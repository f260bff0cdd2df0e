using System.Text;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Tesserine.Server.Hosting;

/// <summary>Puts together what the local and the shared server have in common.</summary>
internal static class ServerApplication
{
    public const string BasePath = "/api/v1/";

    const int MaxBodyBytes = 16 * 1024;

    // Kestrel notices this one up to two seconds late.
    static readonly TimeSpan HeadersDeadline = TimeSpan.FromSeconds(2.5);

    // Kestrel answers a header that is not UTF-8 itself, with no body. Read with a stand-in for each byte that does
    // not fit, the request meets the server's own refusals, which say what was wrong.
    static readonly Encoding HeaderText = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>A builder that takes nothing from the environment, the working folder or a settings file.</summary>
    public static WebApplicationBuilder CreateBuilder()
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.RequestHeadersTimeout = HeadersDeadline;
            kestrel.RequestHeaderEncodingSelector = _ => HeaderText;
        });
        builder.Services.AddRoutingCore();
        builder.Services.ConfigureHttpJsonOptions(json => WireJson.Configure(json.SerializerOptions));
        return builder;
    }

    public static WebApplication Build(
        WebApplicationBuilder builder, Database database, string apiKey, TimeSpan requestDeadline)
    {
        builder.Services.AddSingleton(database);
        var app = builder.Build();
        app.Use(new Refusals(app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Tesserine.Server"))
            .AnswerAsync);
        app.Use(new ApiKeyCheck(apiKey).InvokeAsync);
        app.Use(new RequestDeadline(requestDeadline).InvokeAsync);
        app.Use(BoardAddress.InvokeAsync);
        app.UseRouting();

        var api = app.MapGroup(BasePath);
        PlayerEndpoints.Map(api);
        TeamEndpoints.Map(api);
        LeaderboardEndpoints.Map(api);
        return app;
    }
}
