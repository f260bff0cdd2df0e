namespace Tesserine.Engine.Ui;

/// <summary>Text in its node's rectangle: either given as it is, or a term that follows the language.</summary>
public sealed class Label : Graphic
{
    string text = "";
    string? term;
    (string Text, TextStyle Style, Vector2 Box, TextLayout Layout)? laidOut;
    (TextLayout Layout, Color Color, Sprite Sprite)? painted;

    public required TextStyle Style { get; set; }

    /// <summary>What is shown. Setting it drops the term.</summary>
    public string Text
    {
        get => text;
        set => (term, text) = (null, value);
    }

    public string? Term
    {
        get => term;
        set
        {
            term = value;
            if (IsActiveAndEnabled) Localize();
        }
    }

    /// <summary>Fills the placeholders of a translation each time one is applied.</summary>
    public Func<string, string>? FillPlaceholders
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled) Localize();
        }
    }

    /// <summary>Whether the node's height follows the text, for paragraphs in a column.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The size that the text takes up in its rectangle.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after any shrinking.</summary>
    public float FontSize => Layout.FontSize;

    internal TextLayout Layout
    {
        get
        {
            var box = FitsHeight ? Node.Size with { Y = float.MaxValue } : Node.Size;
            if (laidOut is { } last && last.Text == text && last.Style == Style && last.Box == box) return last.Layout;
            var style = FitsHeight ? Style with { Alignment = Style.Alignment with { Y = 1 } } : Style;
            var layout = new TextLayout(text, style, box);
            laidOut = (text, Style, box, layout);
            return layout;
        }
    }

    /// <summary>Applies the term again, for when the values of its placeholders have changed.</summary>
    public void Localize()
    {
        if (term is null) return;
        string translation = App.Localizer.Translate(term);
        text = FillPlaceholders?.Invoke(translation) ?? translation;
    }

    /// <summary>The id of the link at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 point) => Layout.LinkAt(ToLayout(Node.FromScreen(point)));

    protected override void OnEnable()
    {
        App.Localizer.LanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisable() => App.Localizer.LanguageChanged -= Localize;

    protected override void Start() => LateUpdate();

    protected internal override void LateUpdate()
    {
        if (FitsHeight) Node.Height = Layout.Size.Y;
    }

    /// <summary>
    /// Converts between the node's space and the layout's, which starts at the top left and runs down.
    /// </summary>
    internal Vector2 ToLayout(Vector2 local) => new(local.X - Node.Rect.Min.X, Node.Rect.Max.Y - local.Y);

    internal Vector2 FromLayout(Vector2 point) => new(Node.Rect.Min.X + point.X, Node.Rect.Max.Y - point.Y);

    internal override void Draw(DrawListBuilder builder, in DrawState state)
    {
        if (text.Length == 0) return;
        var (layout, color) = (Layout, Color.WithAlpha(1));
        if (painted is not { } last || last.Layout != layout || last.Color != color)
            painted = (layout, color, SpriteOf(layout, color));

        // Only the part that holds text is drawn: a label's rectangle is often mostly empty.
        var corner = Node.Rect.Min + (Node.Size - layout.Size) * Style.Alignment;
        builder.AddQuad(state, painted.Value.Sprite, new Rect(corner, corner + layout.Size), Node.WorldMatrix,
            Color.White.WithAlpha(Color.A), Blend.Alpha);
    }

    Sprite SpriteOf(TextLayout layout, Color color) => new(text, (canvas, _) =>
    {
        canvas.Translate(-layout.Origin.X, -layout.Origin.Y);
        layout.Paint(canvas, color);
    })
    {
        Bleed = MathF.Ceiling(layout.FontSize * 0.2f + Style.OutlineWidth),
    };
}
