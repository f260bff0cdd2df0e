/*
 * Holds the palette that the dioramas share, as static fields made once from hex codes in the
 * order red, green, blue. Models import the names with using static and write them bare, so a
 * change here recolours each place that uses the name, including shades derived from it with
 * Darker, Lighter or Vary.
 */
namespace Tesserine.Game.Art;

/// <summary>The colours of the dioramas.</summary>
internal static class Paints
{
    public static readonly Color
        Chalk = Color.Hex(0xFFFBF2), Cream = Color.Hex(0xFBE9C6), Peach = Color.Hex(0xFFC98F),
        Red = Color.Hex(0xE8483F), Orange = Color.Hex(0xF78E2E), Yellow = Color.Hex(0xFFD23F),
        Gold = Color.Hex(0xF5B31B), Pink = Color.Hex(0xFF7FAE), Blossom = Color.Hex(0xFFB3CF),
        Lilac = Color.Hex(0xB48AF2), Violet = Color.Hex(0x7B5BD6), Blue = Color.Hex(0x3585D8),
        Navy = Color.Hex(0x2C4A7C), Teal = Color.Hex(0x1FA598), Mint = Color.Hex(0x8FE0C8);

    public static readonly Color
        Pine = Color.Hex(0xE3B072), Oak = Color.Hex(0xB97B45), Bark = Color.Hex(0x7A5034),
        Brick = Color.Hex(0xC9694A), Terracotta = Color.Hex(0xE2683F), Stone = Color.Hex(0xD5CCBD),
        Rock = Color.Hex(0x938C94), Iron = Color.Hex(0x3B4252), Soot = Color.Hex(0x2A2628),
        Glass = Color.Hex(0x86D4F5), Lamplight = Color.Hex(0xFFDB6B);

    /// <summary>
    /// Some ruined looks swap these for literals at the place of use, as the pond does for Grass
    /// and Water, so those do not follow a change here.
    /// </summary>
    public static readonly Color
        Grass = Color.Hex(0x86BB55), Leaf = Color.Hex(0x4FAE45), Lime = Color.Hex(0x8FD14F),
        Evergreen = Color.Hex(0x23834F), Weed = Color.Hex(0x87853F), Soil = Color.Hex(0x6B4630),
        Clay = Color.Hex(0xB07B50), Sand = Color.Hex(0xF0D9A0), Water = Color.Hex(0x38B9D9),
        Foam = Color.Hex(0xC9F2F7);
}
