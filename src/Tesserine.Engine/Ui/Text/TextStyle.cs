namespace Tesserine.Engine.Ui;

/// <summary>How a label's text is set. Text that would not fit is made smaller; it is never cut off.</summary>
/// <param name="Size">The font size in canvas units.</param>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.SemiBold)
{
    /// <summary>An <see cref="Anchor"/> point.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    public bool Wraps { get; init; }

    /// <summary>
    /// Whether <c>b</c>, <c>u</c>, <c>color=#RRGGBB</c> and <c>link=id</c> tags count. Never for a player's words.
    /// </summary>
    public bool IsRich { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>A hard shadow just below the letters; clear for none.</summary>
    public Color ShadowColor { get; init; }
}
