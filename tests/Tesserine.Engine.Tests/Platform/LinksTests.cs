/*
 * Opens one link per case and compares what reached the shell with the notice raised, exactly one
 * of which must happen. A market link becomes the configured store page. On Unix, .NET reads a
 * rooted path such as /bin/sh as a file URI, so being absolute is not enough.
 */
namespace Tesserine.Engine.Tests;

public class LinksTests
{
    [Theory]
    [InlineData("https://example.org/terms", "https://example.org/terms")]
    [InlineData("mailto:hello@example.org?subject=A%20b", "mailto:hello@example.org?subject=A%20b")]
    [InlineData("market://details?id=tesserine", "https://example.org/store")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("", null)]
    public void Only_web_mail_and_market_links_open_and_the_rest_give_a_notice(string link, string? opened)
    {
        using var stage = new Stage();
        stage.Configuration[Links.StorePageSetting] = "https://example.org/store";
        Notice? notice = null;
        stage.App.Noticed += it => notice = it;

        stage.App.Links.Open(link);

        Assert.Equal(opened, stage.Opened.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(opened is null ? Notice.CannotOpenLink : null, notice);
    }
}
