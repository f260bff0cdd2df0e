/*
 * Lays out the subscription window: what a subscription brings, three plans to choose from, a
 * button to continue and the rules. Build makes the plans first, hands them to a
 * SubscribeWindowView keyed by SubscribeType, puts all of it into the tree and then connects the
 * purchase events. Pressing a plan only selects it through the view; the continue button is what
 * calls the view to go on with the purchase.
 */
using static Tesserine.Game.Art.Widgets;
using static Tesserine.Game.Scenes.StoreWidgets;

namespace Tesserine.Game.Scenes;

/// <summary>The subscription window: hidden, and without a dimmer of its own.</summary>
public static class VipWindowBuilder
{
    /// <summary>
    /// Names under which the host's settings hold the addresses that Rules puts into its text.
    /// </summary>
    public const string TermsSetting = "TERMS_URL", PrivacySetting = "PRIVACY_URL";

    public static SubscribeWindowView Build(Action onClose)
    {
        // The plans are made before the view but call it when pressed. Their lambdas capture this
        // variable, which is assigned long before a press; the view cannot come first because it
        // needs the plans.
        SubscribeWindowView view = null!;
        var week = Plan(IAPManager.WeekSubscriptionId, "Vip/Week", () => view.SelectWeeklySubscription());
        var month = Plan(IAPManager.MonthSubscriptionId, "Vip/Month", () => view.SelectMonthlySubscription());
        var year = Plan(IAPManager.YearSubscriptionId, "Vip/Year", () => view.SelectYearlySubscription());
        view = new SubscribeWindowView
        {
            Plans = new Dictionary<SubscribeType, SubscriptionPlan>
            {
                [SubscribeType.Weekly] = week,
                [SubscribeType.Monthly] = month,
                [SubscribeType.Yearly] = year,
            },
            ContinueButton = Button("Vip/Continue", () => view.ContinueSubscribeButtonsPressed(), Palette.Go),
            SubscribeRulesText = Rules(() => view.OnPointerClick()),
            PurchaseErrorWindow = PurchaseError(toShow => view.ShowHidePurchaseErrorWindow(toShow)),
        };

        var plans = Column(18, week.Button, month.Button, year.Button);
        view.Named("VipWindow").Stretch().Hidden()
            .Add(WindowPanel("Vip/Title", onClose, Promises(), plans, view.ContinueButton, view.SubscribeRulesText),
                view.PurchaseErrorWindow);
        // Must follow the Add above, because it finds the plans' IAPButton components by walking
        // the view's subtree.
        Connect(view.Node, view.OnProductFetched, view.OnPurchaseComplite, view.OnPurchaseFaild);
        return view;
    }

    static Node Promises() => new Node("Promises").Sized(ContentWidth, 288).Add(
        Lit(Illustrations.Crown, 264).Pin(Anchor.Left),
        Column(6, Promise("Vip/NoInterstitials"), Promise("Vip/NoBanner"), Promise("Vip/NoTableAd")).Pin(Anchor.Right));

    static Node Promise(string term) => new Node("Promise").Sized(588, 90).Add(
        Picture(Icons.Check, 52, Palette.Go).Pin(Anchor.Left),
        Text(term, TextStyles.Body.Left with { LineHeight = 1.1f }).Stretch(68, 0, 0, 0));

    /// <summary>
    /// The product id also names the row, and it ties the row to its IAPButton and to the returned
    /// SubscriptionPlan, so all three mean the same product.
    /// </summary>
    static SubscriptionPlan Plan(string productId, string term, Action onClick)
    {
        var cost = Price(TextStyles.Heading, Palette.Text).Sized(PriceWidth, PriceHeight).Pin(Anchor.Right, -12);
        // The tick is 66 wide and 36 from the left, exactly like the empty ring below, so
        // selecting a plan covers that ring instead of shifting the row.
        var selected = new Image { Sprite = Plates.Ring() }.Themed(Palette.Accent).Named("Selected").Stretch().Hidden()
            .Add(Tick(Palette.Accent).Pin(Anchor.Left, 36));
        // Takes the place of the price at the right edge. It starts hidden, and whoever shows it
        // has to hide the cost, or the two overlap.
        var running = OwnedMark("Vip/Active").Pin(Anchor.Right, -12, -4);
        // The children are drawn in this order, so the selection ring and its tick have to come
        // after the empty ring.
        var button = PictureButton(
            productId,
            onClick,
            Inset(0).Stretch(),
            Picture(Plates.Ring(Plates.Round), 66, Palette.Quiet).Pin(Anchor.Left, 36),
            selected,
            Text(term, TextStyles.Heading.Left).Stretch(132, 0, PriceWidth + Gap, 0),
            cost);
        // The row is bought by selecting it, so its purchase button only brings the price and the outcome.
        button.Sized(ContentWidth, 156).With(new IAPButton { ProductId = productId }).Add(running);
        return new SubscriptionPlan(productId, button, cost, selected.Node, running);
    }

    static Label Rules(Action onClick)
    {
        var host = App.Current.Host;
        var rules = Paragraph("Vip/Rules", TextStyles.Body with { Size = 34, IsRich = true }, Palette.Muted);
        // The settings are read each time the text is filled. For one that is not set, Replace
        // gets null and simply removes the placeholder.
        rules.FillPlaceholders = text =>
            text.Replace("{TERMS}", host.Setting(TermsSetting)).Replace("{PRIVACY}", host.Setting(PrivacySetting));
        // A label takes no presses by itself, so a bare button is attached to its node.
        rules.Node.Attach(new Button()).Clicked += onClick;
        return rules;
    }
}
