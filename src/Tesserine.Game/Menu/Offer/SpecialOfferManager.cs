namespace Tesserine.Game.Menu;

/// <summary>Starts the timed offer after the first games and at milestones of the renovation, and ends it.</summary>
public sealed class SpecialOfferManager : Component
{
    /// <summary>In UTC.</summary>
    DateTime startSpecialOfferPeriodDateTime;

    TimeSpan specialOfferPeriod;

    public required MenuSceneController MenuController { get; init; }
    public required TimeSpan SpecialOfferValidityPeriod { get; init; }

    /// <summary>Holds on every visit to the menu after the one on which the first offer started.</summary>
    public required TimeSpan SpecialOfferShortValidityPeriod { get; init; }

    /// <summary>Milestones: a location, and the step that has just become its next. Both count from 1.</summary>
    public required IReadOnlyList<(int Location, int Step)> ListIndexOfStagesToShowSpecialOfferWindow { get; init; }

    public bool SpecialOfferIsAvailable { get; private set; }

    UIMenuViewController Hub => MenuController.ViewController;
    MetaLayerController MetaLayer => MenuController.MetaLayerController;

    public void StartSpecialOffer()
    {
        MenuController.ChangeMainMenuState(MainMenuState.SpecialOffer);
        App.Settings.SetInt(PP.SPECIAL_OFFER_IS_PASSED, 0);
        StoredTime.Write(PP.SPECIAL_OFFER_STARTED_TIME, startSpecialOfferPeriodDateTime = Time.UtcNow);
        Run();
        AnalyticsManager.Instance.SendOfferWindowOpenedEvent();
    }

    /// <summary>Ends the offer, bought or expired.</summary>
    public void CompleteSpecialOffer()
    {
        App.Settings.SetInt(PP.SPECIAL_OFFER_IS_PASSED, 1);
        SetAvailable(false);

        // The store would go on showing the offer.
        if (MenuController.CurrentMenuState == MainMenuState.IAPShop)
            MenuController.ChangeMainMenuState(MainMenuState.MainMenu);
    }

    protected override void OnCreate() => Hub.GetSpecialOfferView().Init(Hub);

    protected override void OnEnable() => MetaLayer.MetalayerStageIsUpgraded += CheckToAvailableShortSpecialOffer;

    protected override void OnDisable() => MetaLayer.MetalayerStageIsUpgraded -= CheckToAvailableShortSpecialOffer;

    protected override void Start()
    {
        bool hasHadOffer = App.Settings.HasKey(PP.SPECIAL_OFFER_IS_PASSED);
        specialOfferPeriod = hasHadOffer ? SpecialOfferShortValidityPeriod : SpecialOfferValidityPeriod;
        CheckToAvailableAnySpecialOffer();
        CheckToShowSpecialOfferBannerWindow().Forget();
    }

    protected override void Update()
    {
        if (SpecialOfferIsAvailable) UpdateTimer();
    }

    /// <summary>Resumes a running offer without opening its window.</summary>
    void CheckToAvailableAnySpecialOffer()
    {
        if (App.Settings.GetInt(PP.SPECIAL_OFFER_IS_PASSED) != 0 || !App.Settings.HasKey(PP.SPECIAL_OFFER_STARTED_TIME))
            return;
        startSpecialOfferPeriodDateTime = StoredTime.Read(PP.SPECIAL_OFFER_STARTED_TIME);
        Run();
    }

    async Flow CheckToShowSpecialOfferBannerWindow()
    {
        await Wait.Frames(2);
        if (IAPManager.Instance.ShouldTheSpecialOfferWindowAppear()) StartSpecialOffer();
    }

    void CheckToAvailableShortSpecialOffer(int locationIndex, int nextStage, int nextSubstage)
    {
        if (SpecialOfferIsAvailable) return;
        int step = MetaLayer.CurrentMLScene.CalculateOpeningMetalayerSubstages(nextStage, nextSubstage);
        foreach (var milestone in ListIndexOfStagesToShowSpecialOfferWindow)
        {
            if (milestone != (locationIndex + 1, step)) continue;

            // An offer of this visit that still has time left, bought or not, is taken up again instead.
            CheckToExpired();
            if (!SpecialOfferIsAvailable)
            {
                StartSpecialOffer();
                return;
            }
        }
    }

    void CheckToExpired()
    {
        SpecialOfferIsAvailable = TimeLeft >= TimeSpan.Zero;
        if (!SpecialOfferIsAvailable) CompleteSpecialOffer();
    }

    void Run()
    {
        SetAvailable(true);
        UpdateTimer();
    }

    void UpdateTimer()
    {
        // After a pause an offer can be found long over, which is no time left rather than time to come.
        var shown = TimeLeft < TimeSpan.Zero ? TimeSpan.Zero : TimeLeft;
        Hub.GetSpecialOfferView().UpdateSpecialOfferTimer(shown);
        Hub.UpdateSpecialOfferTimerInIAPShop(shown);
        CheckToExpired();
    }

    TimeSpan TimeLeft => specialOfferPeriod - (Time.UtcNow - startSpecialOfferPeriodDateTime);

    void SetAvailable(bool isAvailable) => Hub.ShowHideSpecialOfferDiscountBadge(SpecialOfferIsAvailable = isAvailable);
}
