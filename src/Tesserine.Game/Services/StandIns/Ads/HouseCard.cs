namespace Tesserine.Game.Services;

/// <summary>An ad for something in the game itself.</summary>
/// <param name="DetailsTerm">Says where to find it, when the ad is clicked.</param>
public sealed record HouseCard(string Name, Sprite Picture, Color Color, string DetailsTerm)
{
    public string TitleTerm => $"HouseAd/{Name}";
    public string SloganTerm => $"HouseAd/{Name}Slogan";
}
