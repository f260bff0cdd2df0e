namespace Tesserine.Game.Art;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly ThemeColor Panel = new(Color.Hex(0xFFF7EA), Color.Hex(0x262B3D));
    public static readonly ThemeColor Inset = new(Color.Hex(0xF1E2C8), Color.Hex(0x1B1F2E));

    /// <summary>A row or card that lies on an inset.</summary>
    public static readonly ThemeColor Card = new(Color.Hex(0xFFFDF8), Color.Hex(0x333A52));

    public static readonly ThemeColor Text = new(Color.Hex(0x3D2B1F), Color.Hex(0xF5EFE4));
    public static readonly ThemeColor Muted = new(Color.Hex(0x7A6450), Color.Hex(0xA3A9BF));

    /// <summary>Headers and what is selected.</summary>
    public static readonly ThemeColor Accent = new(Color.Hex(0x1F8A80), Color.Hex(0x2BB3A3));

    /// <summary>A button that is the lesser choice.</summary>
    public static readonly ThemeColor Quiet = new(Color.Hex(0xA9835B), Color.Hex(0x566087));

    public static readonly Color Go = Color.Hex(0x3FA845);
    public static readonly Color Coins = Color.Hex(0xF5B31B);
    public static readonly Color Ads = Color.Hex(0x7B5BD6);
    public static readonly Color Danger = Color.Hex(0xDE4F48);
    public static readonly Color Disabled = Color.Hex(0x94969C);

    /// <summary>Shadows, outlines and the dimmer.</summary>
    public static readonly Color Ink = Color.Hex(0x17121C);
}
