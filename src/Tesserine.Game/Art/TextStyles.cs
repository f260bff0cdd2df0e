namespace Tesserine.Game.Art;

/// <summary>The sizes and weights of the interface's text.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = new(64, FontWeight.ExtraBold);
    public static readonly TextStyle Heading = new(48, FontWeight.ExtraBold);
    public static readonly TextStyle Strong = new(40, FontWeight.Bold);
    public static readonly TextStyle Body = new(40) { Wraps = true };
    public static readonly TextStyle Caption = new(34, FontWeight.Bold);

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Alignment = Anchor.Left };
        public TextStyle Right => style with { Alignment = Anchor.Right };

        /// <summary>For white text on a coloured face.</summary>
        public TextStyle Embossed => style with { ShadowColor = Palette.Ink.WithAlpha(0.35f) };

        /// <summary>For white text straight on the scene.</summary>
        public TextStyle Outlined => style with
        {
            OutlineColor = Color.Hex(0x2B2233),
            OutlineWidth = style.Size * 0.09f,
            ShadowColor = Color.Hex(0x2B2233),
        };
    }
}
