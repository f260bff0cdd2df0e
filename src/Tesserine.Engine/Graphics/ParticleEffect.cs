using System.Runtime.InteropServices;

namespace Tesserine.Engine.Graphics;

/// <summary>A burst or a stream of small pictures. Lengths are in the node's own units, times in seconds.</summary>
public sealed class ParticleEffect : Visual
{
    const float SpriteSide = 64;

    static readonly Rect spriteRect = new(new Vector2(-SpriteSide / 2), new Vector2(SpriteSide / 2));

    readonly List<Particle> particles = [];

    public required Sprite Sprite { get; init; }
    public required int Count { get; init; }
    public required (float Min, float Max) Lifetime { get; init; }
    public required (float Min, float Max) Speed { get; init; }
    public required (float Min, float Max) Size { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which the particles set out; 0 is one burst.</summary>
    public float EmitTime { get; init; }

    /// <summary>Half the size of the box in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>They fly along this plus a random unit vector scaled by <see cref="Spread"/>.</summary>
    public Vector3 Direction { get; init; }

    public Vector3 Spread { get; init; } = Vector3.One;
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly they slow down, as a share of their speed each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float EndScale { get; init; } = 1;

    public bool PlaysOnEnable { get; init; }

    public float Duration => Delay + EmitTime + Lifetime.Max;
    public bool IsPlaying => particles.Count > 0;

    public void Play()
    {
        Stop();
        for (int i = 0; i < Count; i++) particles.Add(Spawn(Delay + EmitTime * i / Count));
    }

    public void Stop() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void Update()
    {
        float seconds = App.DeltaTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            if (particle.Age <= 0) continue;
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * seconds) + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override void Draw(DrawListBuilder builder, in DrawState state)
    {
        if (!IsPlaying) return;
        var facing = Matrix4x4.CreateFromQuaternion(state.IsOverlay ? Quaternion.Identity : builder.Facing);
        float scale = Node.WorldScale.X / SpriteSide;
        foreach (var particle in particles)
        {
            if (particle.Age <= 0) continue;
            float t = particle.Age / particle.Life;
            var world = Matrix4x4.CreateScale(particle.Size * scale * float.Lerp(1, EndScale, t))
                * Matrix4x4.CreateRotationZ(particle.Spin * (1 + particle.Age)) * facing;
            world.Translation = Node.TransformPoint(particle.Position);
            var tint = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, Math.Min(12 * t, 2.5f * (1 - t))));
            builder.AddQuad(state, Sprite, spriteRect, world, tint, Blend, Node.Position);
        }
    }

    Particle Spawn(float delay)
    {
        var random = App.DecorRandom;
        return new Particle
        {
            Age = -delay,
            Life = random.Between(Lifetime.Min, Lifetime.Max),
            Size = random.Between(Size.Min, Size.Max),
            Spin = float.DegreesToRadians(random.Between(-Spin, Spin)),
            Color = random.Pick(Colors),
            Position = Area * InCube(random),
            Velocity = (Direction + Spread * InCube(random).Normalized()) * random.Between(Speed.Min, Speed.Max),
        };
    }

    static Vector3 InCube(Random random) => new(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Life, Size, Spin;
    }
}
