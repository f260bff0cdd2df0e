/*
 * Checks how the player's country is found, by a lookup served from a local page or else from the
 * system's culture. The page is created before the game, whose setup needs its address, and so is
 * disposed after it. Each lookup is judged by the stored player, the kept answer and, where it
 * matters, the number of requests.
 */
using System.Globalization;

namespace Tesserine.Game.Tests;

public class GeolocationTests
{
    const string Found = """{"success": true, "location": {"country": {"name": "Peru", "alpha_2": "PE"}}, "more": 1}""";

    /// <summary>With a mark that the server refuses, and without which the name is the same.</summary>
    const string Marked = """{"success": true, "location": {"country": {"name": " \u200fPeru\u0000"}}}""";

    /// <summary>
    /// The status counts as well as the body: a good answer sent with 429 is treated as a failure.
    /// A failed lookup leaves nothing for the other to share, hence two requests.
    /// </summary>
    [Theory]
    [InlineData(Found, 200, "Peru", 1)]
    [InlineData(Marked, 200, "Peru", 1)]
    [InlineData("""{"success": false}""", 200, "", 2)]
    [InlineData("<html>", 200, "", 2)]
    [InlineData(Found, 429, "", 2)]
    public void Two_lookups_at_once_share_a_good_answer_and_each_tries_after_a_bad_one(
        string body, int status, string country, int requests)
    {
        using var page = new LoopbackPage(body, status);

        // With a country already stored, the menu makes no lookup of its own.
        using var game = Playthrough.InMenu(
            setup: page.NamedBy(Geolocation.AddressSetting), record: player => player.Country = "Chile");
        var data = game.Get<GameData>();
        List<string> announced = [];
        data.PlayerCountryIsChanged += announced.Add;

        // Both start before a frame has run, so the second finds the first still under way.
        Flow first = data.UpdatePlayerCountry(), second = data.UpdatePlayerCountry();
        game.Until(() => !first.IsRunning && !second.IsRunning);

        Assert.Equal(country == "" ? "Chile" : country, PlayerData.LoadData()!.Country);
        // Joining the announcements also counts them: had both lookups announced the change, this
        // would read "PeruPeru".
        Assert.Equal(country, string.Concat(announced));
        Assert.Equal(requests, page.Requests);
        Assert.Equal(country == "" ? "" : body, game.App.Settings.GetString(IpLocation.IpLocationDataPrefsKey));
    }

    [Fact]
    public void A_stored_answer_that_cannot_be_read_is_asked_for_again_and_replaced()
    {
        using var page = new LoopbackPage(Found);
        using var game = Playthrough.InMenu(
            setup: page.NamedBy(Geolocation.AddressSetting), record: player => player.Country = "Chile");
        // The text breaks off in the middle of a word and is no valid JSON. One request must
        // replace it with the full answer.
        game.App.Settings.SetString(IpLocation.IpLocationDataPrefsKey, """{"success": tr""");

        var update = game.Get<GameData>().UpdatePlayerCountry();
        game.Until(() => !update.IsRunning);

        Assert.Equal(
            ("Peru", 1, Found),
            (PlayerData.LoadData()!.Country, page.Requests,
                game.App.Settings.GetString(IpLocation.IpLocationDataPrefsKey)));
    }

    /// <summary>A country's name that our server would refuse, and an answer too long to keep.</summary>
    public static TheoryData<string> Oversized =>
    [
        Found.Replace("Peru", new string('x', Limits.NameLength + 1)),
        Found.Replace("1}", $"\"{new string('x', Limits.BodyLength)}\"}}"),
    ];

    /// <summary>
    /// The first body has a name one character over the limit. In the second the country is still a
    /// plain "Peru" but the padding alone fills the permitted length, so keeping "Chile" shows that
    /// the size of the whole is checked as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Oversized))]
    public void An_answer_larger_than_what_the_server_takes_is_neither_kept_nor_used(string body)
    {
        using var page = new LoopbackPage(body);
        using var game = Playthrough.InMenu(
            setup: page.NamedBy(Geolocation.AddressSetting), record: player => player.Country = "Chile");

        var update = game.Get<GameData>().UpdatePlayerCountry();
        game.Until(() => !update.IsRunning);

        Assert.Equal("Chile", PlayerData.LoadData()!.Country);
        Assert.False(game.App.Settings.HasKey(IpLocation.IpLocationDataPrefsKey));
    }

    /// <summary>
    /// Only "de-AT" names a country. "de" is a language without a region, "en-001" stands for
    /// English in the whole world, and the empty name is the invariant culture; these leave the
    /// country empty.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "Austria")]
    [InlineData("de", "")]
    [InlineData("en-001", "")]
    [InlineData("", "")]
    public void Without_an_address_the_country_is_the_systems_region(string culture, string country)
    {
        using var game = Playthrough.InMenu(setup: new Setup { Culture = CultureInfo.GetCultureInfo(culture) });

        Assert.Equal(country, game.UntilOnlineStartEnds().Player.Country);
    }
}
