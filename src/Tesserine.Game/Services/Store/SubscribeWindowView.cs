/*
 * Runs the choice and purchase of a subscription plan. Two fields carry the state:
 * checkedSubscriptionType is the plan that a press has selected, and markedType is the one that
 * the continue button buys. Presses go through Select, which sets both or buys, while the silent
 * selections set only markedType. Running plans are read from the store on enabling and after a
 * purchase, and the mark is then applied again, because it depends on which buttons are still
 * usable.
 */
namespace Tesserine.Game.Services;

/// <summary>The three VIP plans. A first press selects one; a second, or the continue button, buys it.</summary>
public sealed class SubscribeWindowView : Component
{
    SubscribeType checkedSubscriptionType, markedType;

    public required IReadOnlyDictionary<SubscribeType, SubscriptionPlan> Plans { get; init; }
    public required Button ContinueButton { get; init; }

    /// <summary>The ids of its links are addresses.</summary>
    public required Label SubscribeRulesText { get; init; }

    /// <summary>Brings its own dimmer.</summary>
    public required Node PurchaseErrorWindow { get; init; }

    public void OnProductFetched(Product product)
    {
        // A product that belongs to no plan finds null here and is ignored.
        var plan = Plans.Values.FirstOrDefault(it => it.ProductId == product.Id);
        plan?.Cost.ShowCoinsCost(product.LocalizedPriceString);
    }

    public void OnPurchaseComplite(Product product)
    {
        IAPManager.Instance.UnlockContent(product);
        AttributionManager.Instance.SendPurchaseEvent(product, $"{ProductType.Subscription}");
        AttributionManager.Instance.SendSubscriptionStartedEvent();
        MarkRunningPlans();
    }

    public void OnPurchaseFaild(Product product, PurchaseFailureDescription failure) =>
        IAPManager.Instance.OnPurchaseFailed(product, failure);

    public void SelectWeeklySubscription() => Select(SubscribeType.Weekly);

    public void SelectMonthlySubscription() => Select(SubscribeType.Monthly);

    public void SelectYearlySubscription() => Select(SubscribeType.Yearly);

    /// <summary>
    /// Plays no sound and leaves checkedSubscriptionType alone, so after opening, a first press on
    /// this plan still selects and does not buy.
    /// </summary>
    public void SilentSelectWeeklySubscription() => Mark(SubscribeType.Weekly);

    public void SilentSelectYearlySubscription() => Mark(SubscribeType.Yearly);

    /// <summary>
    /// Shows all plans as not running without asking the store; the next MarkRunningPlans restores
    /// the real state.
    /// </summary>
    public void SetToActiveAllSubscriptionButtons()
    {
        foreach (var plan in Plans.Values) ShowRunning(plan, false);
    }

    public void OffAllCheckmarks()
    {
        foreach (var plan in Plans.Values) plan.CheckmarkImageGO.SetActive(false);
    }

    public void ContinueSubscribeButtonsPressed()
    {
        SoundController.Instance.PlayButtonPressedSound();
        Buy(markedType);
    }

    public void ShowHidePurchaseErrorWindow(bool toShow) => PurchaseErrorWindow.SetActive(toShow);

    public void OnPointerClick()
    {
        if (SubscribeRulesText.LinkAt(App.Input.PointerPosition) is { } link) App.Links.Open(link);
    }

    protected override void OnEnable()
    {
        // Forgets the last press, so a reopened window needs two presses again to buy. markedType
        // is kept, and its checkmark comes back.
        checkedSubscriptionType = SubscribeType.None;
        MarkRunningPlans();
    }

    static void Buy(SubscribeType type)
    {
        // None matches no case, so nothing is bought when no plan is marked.
        switch (type)
        {
            case SubscribeType.Weekly: IAPManager.Instance.BuyWeekSubscription(); break;
            case SubscribeType.Monthly: IAPManager.Instance.BuyMonthSubscription(); break;
            case SubscribeType.Yearly: IAPManager.Instance.BuyYearSubscription(); break;
        }
    }

    static void ShowRunning(SubscriptionPlan plan, bool isRunning)
    {
        plan.Button.Interactable = !isRunning;
        plan.Cost.SetActive(!isRunning);
        plan.DoneImageGO.SetActive(isRunning);
    }

    void Select(SubscribeType type)
    {
        SoundController.Instance.PlayButtonPressedSound();
        // From None, pressing Weekly marks it and pressing Weekly again buys it; pressing Yearly
        // in between only moves the mark.
        if (checkedSubscriptionType == type) Buy(type);
        else Mark(checkedSubscriptionType = type);
    }

    void Mark(SubscribeType type)
    {
        // Kept even if the plan cannot be bought; the checkmark and the continue button are then
        // both off.
        markedType = type;
        OffAllCheckmarks();
        // A running plan cannot be bought a second time.
        bool canBuy = Plans.TryGetValue(type, out var plan) && plan.Button.Interactable;
        plan?.CheckmarkImageGO.SetActive(canBuy);
        ContinueButton.Interactable = canBuy;
    }

    void MarkRunningPlans()
    {
        foreach (var plan in Plans.Values) ShowRunning(plan, IAPManager.Instance.Store.Owns(plan.ProductId));
        // Must follow the loop, since Mark reads the Interactable flags that ShowRunning has just
        // set.
        Mark(markedType);
    }
}
