/*
 * Builds the fortune wheel's window, the marks on its menu button and the manager that holds its
 * rules. Build makes the nodes first, gathers them in a FortuneWheelWindowView, then hands that
 * view to the manager it returns. The hub's bare menu must already be set, because the badge and
 * both captions are added to its wheel button. The caller takes the window from the manager's
 * FortuneWheelView and places it in the scene.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The fortune wheel's window and rules, and what its button in the menu says.</summary>
static class WheelBuilder
{
    /// <summary>
    /// Sets both the spin limit and the number of check boxes, so the two stay equal.
    /// </summary>
    const int Spins = 3;
    const float WheelSide = 876;

    public static FortuneWheelManager Build(UIMenuViewController hub, GameData gameData)
    {
        // Assigned only at the return; the button lambdas capture the variable and so must not run
        // before then.
        FortuneWheelManager manager = null!;
        var disc = Disc(out var prizes);
        // The frame is a sibling of the disc, not its child, so turning the disc leaves the frame
        // still.
        var face = new Node("Face").Stretch().Add(disc, Picture(WheelPictures.Frame, WheelSide));
        var glory = Picture(Illustrations.Sunburst, WheelSide, Palette.Coins.WithAlpha(0.8f)).At(0, 90).Hidden();
        var prizeView = PrizeView(() => manager.ClaimButtonPressed(), out var prize, out var picture);
        var marks = Marks();
        var countdown = EconomyWidgets.Countdown("Wheel/FreeIn", 594, out var timer).Hidden();
        var spin = Button("Wheel/Spin", () => manager.SpinWheelButtonPressed(), Palette.Go);
        var spinAgain = Button("Wheel/SpinAgain", () => manager.SpinAgainButtonPressed(), Palette.Ads, Icons.Video)
            .Hidden();
        // This button shares its place with the two above, and only the plain spin button starts
        // visible. It has no action and can't be pressed.
        var noSpins = Button("Wheel/NoSpins", null).Hidden();
        noSpins.Interactable = false;

        var panel = WindowPanel(
            "Wheel/Title",
            hub.CloseButtonPressed,
            new Node("Stage").Sized(WheelSide).Add(face, glory, prizeView),
            Row(marks, countdown),
            new Node("Buttons").Sized(ContentWidth, ControlHeight).Add(spin, spinAgain, noSpins));
        // Needs the finished panel, because the close button is found by searching it. The panel
        // also holds the claim and spin buttons, so the search must meet the close button first.
        var view = new FortuneWheelWindowView
        {
            BackgroundGO = face,
            Background2GO = glory.Node,
            RewardWindowGO = prizeView,
            RewardCoinsCountText = prize,
            RewardPicture = picture,
            SectorPictures = [.. WheelPictures.Sectors.Select(sector => sector.Prize)],
            FortuneWheel = disc,
            WheelRewardsTexts = prizes,
            SectorsDegrees = [.. WheelPictures.Sectors.Select(sector => sector.Middle)],
            WheelRotationTime = 4,
            WheelMinRotationCount = 3,
            CheckboxPanelView = marks,
            SpinButton = spin,
            SpinAgainButton = spinAgain,
            NotActiveSpinAgainButton = noSpins.Node,
            CloseButton = panel.GetInChildren<Button>()!,
            RefreshTimerInFortuneWindow = countdown.Node,
            TimerInFortuneWindowText = timer,
            NotificationGO = Picture(Illustrations.Attention, 64).Named("WheelBadge").Pin(Anchor.TopRight, 18, 18)
                .Node.Hidden(),
            ReadyText = UnderButton(Text("Wheel/Ready", TextStyles.Caption.Outlined, Palette.Coins.Lighter(0.35f)))
                .Node,
            TimeText = UnderButton(Value("", TextStyles.Caption.Outlined, Color.White).Named("WheelTime")),
        };
        view.Named("WheelWindow").Stretch().Hidden().Add(panel);
        hub.BareMenu.WheelButton.Add(view.NotificationGO, view.ReadyText, view.TimeText);

        // The prizes and chances are listed in the same order, so 25 coins stand beside a chance
        // of 4. The chances add up to 100: 34 + 25 + 12 + 25 + 4. Raising one means lowering
        // another to keep that total.
        return manager = new FortuneWheelManager
        {
            GameData = gameData,
            FortuneWheelView = view,
            AdConfirmWindowView = hub.GetAdConfirmWindowView(),
            CoulddownWheelInHours = 4,
            MaxSpinCount = Spins,
            SectorsPrize = [2, 5, 10, 3, 25],
            SectorsChance = [34, 25, 12, 25, 4],
        };
    }

    /// <summary>
    /// The ready caption and the time share this one spot below the button, so showing both at once
    /// would overlap them.
    /// </summary>
    static Label UnderButton(Label label) => label.Across(Anchor.Bottom, 48, -52).Hidden();

    static Node Disc(out Label[] prizes)
    {
        var disc = Picture(WheelPictures.Disc, WheelSide).Node;
        // Holds a label for each sector in the order of WheelPictures.Sectors, the same order as
        // SectorsPictures and SectorsDegrees take in the view.
        prizes = new Label[WheelPictures.Sectors.Count];
        foreach (var (i, sector) in WheelPictures.Sectors.Index())
        {
            prizes[i] = Value("", TextStyles.Title.Outlined with { Size = 72 }, Color.White).Named("Prize")
                .Sized(190, 96);
            // The holder turns about the disc's centre and its children are only moved up within
            // it. The picture at 160 and the amount at 262 therefore land on the sector's middle
            // line, whatever its angle.
            disc.Add(new Node("Sector").Turned(0, 0, sector.Middle)
                .Add(Picture(sector.Prize, 114).At(0, 160), prizes[i].At(0, 262)));
        }

        return disc;
    }

    /// <summary>
    /// The out values are assigned inside the argument list, so the nodes shown are the very ones
    /// the view later fills.
    /// </summary>
    static Node PrizeView(Action onClaim, out Label prize, out Image picture) =>
        new Node("PrizeView").Stretch().Hidden().With(new PopIn()).Add(
            Text("Wheel/Won", TextStyles.Title).At(0, 378),
            picture = Picture(Illustrations.CoinBag, 340).Named("PrizePicture").At(0, 110),
            prize = Value("", TextStyles.Title.Outlined with { Size = 144 }, Palette.Coins.Lighter(0.2f))
                .Named("Amount").At(0, -174),
            Button("Wheel/Claim", onClaim, Palette.Go).Pin(Anchor.Bottom));

    static CheckboxPanelView Marks()
    {
        // Spread into an array so that the nodes are made once: the boxes and the view must share
        // them, and a lazy sequence would make new ones on each pass.
        Node[] marks =
            [.. Enumerable.Range(0, Spins).Select(_ => Picture(Illustrations.Done, 84).Named("Spun").Node.Hidden())];
        // Only the marks start hidden; the empty boxes stay visible and show how many spins there
        // are.
        var boxes = Row(12, [.. marks.Select(mark => Inset(0, Plates.Round).Sized(78).Add(mark))]);
        return boxes.Named("Spins").Attach(new CheckboxPanelView { Checkmarks = marks });
    }
}
