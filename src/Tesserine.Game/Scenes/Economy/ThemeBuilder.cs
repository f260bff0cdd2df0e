/*
 * Builds the two controls of the theme switch: a toggle made of two buttons in one place, and a
 * hidden window that offers payment in coins or by a rewarded ad. The toggle sends its presses to
 * the hub's shop controller, while the window sends the payment and close presses to the view it
 * returns. Neither method puts its result into the scene; the caller does that.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The theme's toggle in the menu's shop, and the window that asks for its price.</summary>
static class ThemeBuilder
{
    const float ToggleWidth = 216, ToggleHeight = 114;

    /// <summary>
    /// Both tracks stretch over the same area and the dark one starts hidden, so one is seen at a
    /// time.
    /// </summary>
    public static ThemeToggleViewSwitcher Toggle(UIMenuViewController hub)
    {
        var dark = Knob(Illustrations.Moon, Color.Hex(0x1B2350), side: 1);
        var white = Knob(Illustrations.Sun, Color.White, side: -1);
        // The lambdas read hub.ShopController at the press, not here: EconomyBuilder calls this
        // method before it makes the controller.
        var toggle = new ThemeToggleViewSwitcher
        {
            ToggleAnimationDuration = 0.3f,
            ThemeDarkButton = Track(() => hub.ShopController.DarkThemeButtonPressed(), Color.Hex(0x5765B8), dark)
                .Hidden(),
            ThemeWhiteButton = Track(() => hub.ShopController.WhiteThemeButtonPressed(), Color.Hex(0x8CCDFF), white),
            DarkToggleTransform = dark,
            WhiteToggleTransform = white,
        };
        return toggle.Named("ThemeToggle").Sized(ToggleWidth, ToggleHeight)
            .Add(toggle.ThemeDarkButton, toggle.ThemeWhiteButton);
    }

    public static SwitchThemeView Window(UIMenuViewController hub)
    {
        // The lambdas below capture this variable, not its present null, so they work once the
        // view is assigned and must not run before that.
        SwitchThemeView view = null!;
        var price = Value("", TextStyles.Title.Embossed, Color.White).Named("Price").Sized(170, 90);
        var tag = Row(6, Picture(Illustrations.Coin, 84), price);
        // The price label sits inside this button and is also linked as CoinsCountText, so text
        // set through the view appears on the button.
        var pay = Button("PayCoins", () => view.YesForCoinsButtonPressed(), Palette.Go, Plates.Corner, tag);
        view = new SwitchThemeView
        {
            MenuViewController = hub,
            AdConfirmwindowView = hub.GetAdConfirmWindowView(),
            YesForRewardedAdButton =
                Button("SwitchTheme/WatchAd", () => view.YesForRewardedAdButtonPressed(), Palette.Ads, Icons.Video),
            YesForCoinsButton = pay.Sized(660, ControlHeight),
            QuestionText = Paragraph("SwitchTheme/Question", TextStyles.Heading),
            CoinsCountText = price,
        };
        var themes = Row(
            36,
            Sample(Illustrations.Sun, Palette.Inset.Light),
            Picture(Icons.Of(MaterialIconKind.SwapHorizontalBold), 96, Palette.Accent),
            Sample(Illustrations.Moon, Palette.Inset.Dark));
        return view.Named("SwitchThemeWindow").Stretch().Hidden().Add(WindowPanel(
            "SwitchTheme/Title",
            view.CloseButtonPressed,
            themes,
            view.QuestionText,
            Column(view.YesForCoinsButton, view.YesForRewardedAdButton)));
    }

    static Image Sample(Sprite picture, Color ground) =>
        Plate(ground, it => Plates.Raised(it, 48)).Sized(252).Add(Picture(picture, 180));

    /// <summary>
    /// Side is 1 or -1 and moves the knob by (216 - 114) / 2 = 51 from the middle. A knob 102 wide
    /// then ends 102 from the middle of a track whose half is 108, which leaves the same margin of
    /// 6 as above and below it.
    /// </summary>
    static Node Knob(Sprite picture, Color color, int side) =>
        Plate(color, it => Plates.Raised(it, Plates.Round)).Named("Knob").Sized(102)
            .At(side * (ToggleWidth - ToggleHeight) / 2, 0).Add(Picture(picture, 74).At(0, 2)).Node;

    static Button Track(Action onClick, Color color, Node knob) => Pressable("Theme", onClick).Stretch()
        .Add(Plate(color, it => Plates.Sunken(it, Plates.Round)).Stretch(), knob);
}
