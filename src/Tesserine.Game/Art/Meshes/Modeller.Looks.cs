namespace Tesserine.Game.Art;

// A thing is modelled once, at its best; these take the paint off it and knock it about for the lesser looks.
internal readonly partial record struct Modeller
{
    static readonly Color grime = new(0.8f, 0.73f, 0.65f), primer = new(1, 0.93f, 0.8f);

    public bool IsRuined => Look == Look.Ruined;
    public bool IsDelightful => Look == Look.Delightful;

    /// <summary>What is built here is only in the ruined look.</summary>
    public Modeller Decay => Only(IsRuined);

    /// <summary>What is built here is missing from the ruined look.</summary>
    public Modeller Repair => Only(!IsRuined);

    /// <summary>What is built here is only in the delightful look.</summary>
    public Modeller Finery => Only(IsDelightful);

    /// <summary>What is built here keeps its true colours in every look.</summary>
    public Modeller Vivid => this with { Look = Look.Delightful };

    /// <summary>What is built here shines in the delightful look.</summary>
    public Modeller Lit => this with { Glow = IsDelightful ? 1 : 0 };

    /// <summary>What is built here is only softly shaded, as vapour and thin cloth are.</summary>
    public Modeller Airy => this with { Glow = 0.55f };

    /// <summary>In the ruined look, askew by up to so many degrees.</summary>
    public Modeller Loose(float degrees) =>
        IsRuined ? Turned(Rotations.Euler(Jitter(degrees), Jitter(degrees), Jitter(degrees))) : this;

    /// <summary>In the ruined look, missing with that chance.</summary>
    public Modeller Fragile(float chance) => Only(!IsRuined || Random.NextSingle() >= chance);

    /// <summary>In the ruined look, tipped over to the left and resting at that height.</summary>
    public Modeller Toppled(float degrees, float height = 0) => IsRuined ? Up(height).Roll(degrees) : this;

    Modeller Only(bool isShown) => isShown ? this : this with { Target = null };

    Color Weathered(Color color)
    {
        float light = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return Look switch
        {
            Look.Ruined => Color.Lerp(color, Shaded(grime, 0.16f + 0.84f * light), 0.82f),
            Look.Mended => Color.Lerp(color, Shaded(primer, 0.24f + 0.76f * light), 0.55f),
            _ => color,
        };
    }
}
