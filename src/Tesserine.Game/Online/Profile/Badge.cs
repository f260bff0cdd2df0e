namespace Tesserine.Game.Online;

/// <summary>A picture that a player or a team wears.</summary>
public sealed record Badge(int BadgeID, Sprite BadgeSprite)
{
    /// <summary>Every badge; its id is its position.</summary>
    public static IReadOnlyList<Badge> Catalogue { get; } =
        [.. Badges.All.Select((sprite, id) => new Badge(id, sprite))];

    /// <summary>An unknown badge shows as the first.</summary>
    public static Sprite SpriteOf(IReadOnlyList<Badge> badges, int id) =>
        (badges.FirstOrDefault(badge => badge.BadgeID == id) ?? badges[0]).BadgeSprite;
}
