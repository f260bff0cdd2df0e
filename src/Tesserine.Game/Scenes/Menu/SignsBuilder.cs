/*
 * Builds what floats over a location: the repair and price signs, the repair animation and the
 * fireworks. Signs and repair are laid out in canvas units on canvases that stand in the world,
 * and PixelSize turns those units into world units. The repair sign and the animation get a fixed
 * scale for the camera's stop position, while the price sign is left to the view, which receives
 * the factor. Fireworks use world units directly.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>
/// The signs, the repair and the fireworks. They are drawn in canvas units and scaled into the world.
/// </summary>
static class SignsBuilder
{
    /// <summary>Canvas units. The close view has room above the stage, so its sign can leave it in sight.</summary>
    const float PriceSignLift = 168;

    static readonly Color[] festive =
        [Color.Hex(0xFFD23F), Color.Hex(0xFF4F7B), Color.Hex(0xFF8A2B), Color.Hex(0x7CF25C), Color.Hex(0xB277FF)];

    /// <summary>World units that a canvas unit covers for each unit of distance from the camera.</summary>
    static float PixelSize => 2 * MathF.Tan(float.DegreesToRadians(DioramaCamera.FieldOfView / 2)) / Screen.Height;

    public static MetaLayerView Build()
    {
        // The text is empty until the view sets a price. Its left inset of 132 clears the coin,
        // which ends at 26 + 100 = 126.
        var cost = Value("", TextStyles.Title.Embossed with { Size = 76 }, Color.White)
            .Named("Price").Stretch(132, 0, 30, Plates.Lip);
        var repairSign = Sign("RepairSign", SpriteButtonType.Upgrade, 168, 168, lift: 0, Palette.Coins, Plates.Round,
            Plate(Color.Hex(0xFFF7EA), it => Plates.Sunken(it, Plates.Round)).Sized(128).At(0, 6),
            Picture(Illustrations.Hammer, 104).At(0, 6));
        var costSign = Sign("PriceSign", SpriteButtonType.Cost, 336, 156, PriceSignLift, Palette.Go, 48,
            Picture(Illustrations.Coin, 100).Pin(Anchor.Left, 26, 6), cost);
        ParticleEffect[] fireworks = [.. Enumerable.Range(0, 10).Select(Firework)];
        var view = new MetaLayerView
        {
            UiSpritesRoot = new SpriteRotation().Named("Signs").Add(
                repairSign.Scaled(PixelSize * DioramaCamera.StopPosition.Length()), costSign).Node,
            RepairSpriteRenderer = repairSign,
            CostSpriteRenderer = costSign,
            CostOfUpgrade = cost,
            UpgradeAnimation = Repair(),
            FireworksRoot = new Node("Fireworks").Add(fireworks),
            Fireworks = fireworks,
            CostSpriteScaleFactor = PixelSize,
        };
        return view.Add(view.UiSpritesRoot, view.UpgradeAnimation, view.FireworksRoot);
    }

    /// <summary>A bubble with a point below it.</summary>
    static Node Sign(
        string name, SpriteButtonType type, float width, float height, float lift, Color color, float radius,
        params IHasNode[] content)
    {
        // A square turned by 45 degrees, centred 6 units above the bubble's lower edge. It is
        // added before the slab, which covers its upper part and leaves the lower corner as the
        // point.
        var point = Picture(Plates.Flat(8), 56, color.Darker(0.33f)).Named("Point").At(0, 6 - height / 2).Turned(0, 0, 45);
        var bubble = new Node("Bubble").Sized(width, height).Add(point, Slab(color, radius, out _).Stretch())
            .Add(content).With(new PopIn(), new Bobbing { Height = 18, Seconds = 0.9f, Times = 5 });
        // The collider sits on the outer node, so the bubble's pop and bobbing do not move it. Its
        // centre has to use the same lift as the canvas below. For the price sign, the bubble's
        // lower edge is at 168 - 156 / 2 = 90, and the touch area reaches one Gap further.
        var touchArea = new BoxCollider
        {
            Center = Vector3.UnitY * lift,
            Size = new Vector3(width + 2 * Gap, height + 2 * Gap, 1),
        };
        return new Node(name).With(touchArea, new SpriteClickChecker { ButtonType = type })
            .Add(FacingCanvas().At(0, lift).Add(bubble));
    }

    /// <summary>
    /// The half turn about the upright axis mirrors x as seen from the parent: a child at x = 220
    /// lies towards the parent's -x.
    /// </summary>
    static Canvas FacingCanvas() => Canvas.InWorld("Canvas", isOnTop: true).Turned(0, 180, 0);

    /// <summary>Its root is put three units below the sign.</summary>
    static Node Repair()
    {
        // The animation gets the hammer itself, while the wrist around it keeps the position and
        // the tilt of 40 degrees. The pivot near the lower left corner is the point about which
        // the hammer turns.
        var hammer = Picture(Illustrations.Hammer, 300).Pivoted(new Vector2(0.15f, 0.1f));
        var wrist = new Node("Wrist").At(220, -60).Turned(0, 0, 40).Add(hammer);
        var dust = new ParticleEffect
        {
            Sprite = Illustrations.Smoke,
            Count = 48,
            EmitTime = 0.95f,
            Lifetime = (0.5f, 0.8f),
            Speed = (150, 380),
            Size = (240, 420),
            Area = new Vector3(340, 170, 0),
            Spread = new Vector3(1, 0.7f, 0),
            Drag = 2,
            Spin = 60,
            EndScale = 1.3f,
            Colors = [Color.Hex(0xFFF7EA), Color.Hex(0xF1E2C8)],
            PlaysOnEnable = true,
        };
        // The delay equals the dust's EmitTime, so the sparkles start as the dust stops, just
        // before the strikes end at 1. One born at 0.95 can live until 1.95, so hiding the node
        // sooner would cut it off.
        var sparkles = new ParticleEffect
        {
            Sprite = Illustrations.Spark,
            Count = 36,
            Delay = 0.95f,
            Lifetime = (0.6f, 1),
            Speed = (400, 1200),
            Size = (50, 110),
            Spread = new Vector3(1, 1, 0),
            Drag = 2.5f,
            Spin = 180,
            EndScale = 0.3f,
            Colors = [Color.White, Color.Hex(0xFFD23F)],
            PlaysOnEnable = true,
        };
        var animation = new RepairAnimation { Hammer = hammer, Strikes = 4, Duration = 1, Swing = 75 };
        // Half the scale of the repair sign, so the hammer of 300 looks as large as 150 units
        // would there.
        var canvas =
            FacingCanvas().Scaled(PixelSize * DioramaCamera.StopPosition.Length() / 2).Add(dust, sparkles, wrist);
        return animation.Named("Repair").Hidden().Add(new SpriteRotation().At(0, 3).Add(canvas)).Node;
    }

    /// <summary>
    /// Place, colour and delay follow from the index, so the show is the same each time. Index 0
    /// starts at once near (-3.0, 8.0), index 1 after 0.35 near (3.5, 7.0), and index 9 after 3.15.
    /// The five colours repeat from index 5.
    /// </summary>
    static ParticleEffect Firework(int index) => new ParticleEffect
    {
        Sprite = Illustrations.Spark,
        Count = 70,
        Delay = 0.35f * index,
        Lifetime = (1.1f, 1.6f),
        Speed = (4.5f, 6),
        Size = (0.4f, 0.7f),
        Gravity = new Vector3(0, -1.5f, 0),
        Drag = 2,
        Spin = 120,
        EndScale = 0.4f,
        Colors = [festive[index % festive.Length], festive[index % festive.Length].Lighter(0.5f)],
    }.At(3.6f * MathF.Sin(index * 2.4f - 1), 7.1f + 0.9f * MathF.Cos(index * 1.7f), 0);
}
