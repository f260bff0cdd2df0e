/*
 * Holds four related tones as one immutable value, so that painting code can take a whole
 * substance as a single argument or read one tone, as the domino's centre stud does with gold. The
 * presets are shared; a variant made using "with", such as teal with a white light, is a copy and
 * leaves the preset as it was.
 */
namespace Tesserine.Game.Art;

/// <summary>The tones of one substance in an illustration, from its lit side to its outline.</summary>
public readonly record struct Finish(Color Light, Color Base, Color Shade, Color Line)
{
    public static readonly Finish Gold = Hex(0xFFEE9A, 0xFFC52E, 0xE88F0C, 0x8F4F06);
    public static readonly Finish Silver = Hex(0xFFFFFF, 0xD3DCE8, 0x93A2B8, 0x4C5870);
    public static readonly Finish Bronze = Hex(0xFFCB9C, 0xE08E4F, 0xAE5C28, 0x65300F);
    public static readonly Finish Ivory = Hex(0xFFFFFA, 0xFFF4DC, 0xE9D2A6, 0x7A5832);
    public static readonly Finish Wood = Hex(0xD99A5B, 0xB06D35, 0x834A22, 0x4A2710);
    public static readonly Finish Red = Hex(0xFF9180, 0xE8504A, 0xB92F38, 0x6E1622);
    public static readonly Finish Teal = Hex(0x6FE3CF, 0x2BB3A3, 0x17847E, 0x0B4648);
    public static readonly Finish Green = Hex(0x9CE67C, 0x4DB84E, 0x2B8A3E, 0x164E26);
    public static readonly Finish Blue = Hex(0x8CCDFF, 0x3F94EA, 0x2763C0, 0x16356E);
    public static readonly Finish Purple = Hex(0xBFA2FF, 0x8663E0, 0x5D3FB5, 0x321F6E);
    public static readonly Finish Orange = Hex(0xFFC077, 0xF98B2E, 0xD65F16, 0x7C330A);
    public static readonly Finish Pink = Hex(0xFFB0CE, 0xF0679E, 0xC73F7E, 0x741C49);
    public static readonly Finish Slate = Hex(0x8391B5, 0x515D82, 0x343C5A, 0x191D30);

    /// <summary>
    /// Arguments go by position, light to outline, and body becomes Base. All four are plain
    /// numbers, so swapped tones would still compile.
    /// </summary>
    static Finish Hex(uint light, uint body, uint shade, uint line) =>
        new(Color.Hex(light), Color.Hex(body), Color.Hex(shade), Color.Hex(line));
}
