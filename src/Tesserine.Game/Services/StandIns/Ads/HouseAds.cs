namespace Tesserine.Game.Services;

/// <summary>
/// Stands in for the ad mediation with cards for the game's own skins and locations. It earns nothing.
/// </summary>
public sealed class HouseAds : Component, IAdMediation
{
    readonly Slot interstitial = new(), rewarded = new();
    IAdListener listener = null!;
    Task impressions = Task.CompletedTask;
    HouseCard? bannerCard;
    int cardsDealt;

    public required IReadOnlyList<HouseCard> Cards { get; init; }
    public required FullScreenAdView FullScreen { get; init; }
    public required HouseCardView Banner { get; init; }
    public required Button BannerButton { get; init; }
    public required float InterstitialSeconds { get; init; }
    public required float RewardedSeconds { get; init; }

    /// <summary>How long an attempt to load takes, for trying out a slow network.</summary>
    public float LoadSeconds { get; set; }

    /// <summary>Whether every attempt to load fails.</summary>
    public bool LoadsFail { get; set; }

    public bool IsInterstitialReady => interstitial.IsLoaded && FullScreen.Ad is null;
    public bool IsRewardedReady => rewarded.IsLoaded && FullScreen.Ad is null;

    public void Initialize(string appKey, IAdListener listener)
    {
        this.listener = listener;
        rewarded.Load();
        listener.OnInitializationFinished();
    }

    // There are no ad networks to check or to test.
    public void ValidateIntegration() { }

    public void LaunchTestSuite() { }

    public void SetPaused(bool paused) => FullScreen.IsPaused = paused;

    public void LoadInterstitial() => interstitial.Load();

    public void ShowInterstitial(string placement)
    {
        interstitial.IsLoaded = false;
        var (card, ad) = Deal("interstitial", placement);
        FullScreen.Play(new FullScreenAd(card, InterstitialSeconds)
        {
            Clicked = () => listener.OnInterstitialClicked(ad),
            Closed = listener.OnInterstitialClosed,
        });
        listener.OnInterstitialShown(ad);
    }

    public void ShowRewarded(string placement)
    {
        rewarded.IsLoaded = false;
        rewarded.Load();
        var (card, ad) = Deal("rewarded_video", placement);
        FullScreen.Play(new FullScreenAd(card, RewardedSeconds)
        {
            Reward = listener.OnUserEarnedReward,
            Clicked = () => listener.OnRewardedClicked(ad),
            Closed = listener.OnRewardedClosed,
        });
    }

    public void LoadBanner() => Banner.Show(bannerCard = Deal("banner", "Banner").Card);

    public void DestroyBanner() => Banner.SetActive(false);

    protected override void OnCreate() => BannerButton.Clicked += () =>
    {
        FullScreen.Play(new FullScreenAd(bannerCard!, Seconds: 0));
        listener.OnBannerPresentedScreen();
    };

    protected override void Update()
    {
        if (interstitial.EndsAttempt(LoadSeconds)) interstitial.IsLoaded = !LoadsFail;
        if (!rewarded.EndsAttempt(LoadSeconds)) return;

        rewarded.IsLoaded = !LoadsFail;
        if (rewarded.IsLoaded)
        {
            listener.OnRewardedLoaded();
            return;
        }

        rewarded.Load();
        listener.OnRewardedFailedToLoad("No ad is available.");
    }

    // A report must not outlive the services that it goes to.
    protected override void OnQuit() => impressions.Wait();

    /// <summary>
    /// Takes the next card and reports its impression, from another thread as a real mediation would.
    /// </summary>
    (HouseCard Card, AdInfo Ad) Deal(string unit, string placement)
    {
        var card = Cards[cardsDealt++ % Cards.Count];
        var ad = new AdInfo
        {
            AdUnit = unit,
            Placement = placement,
            InstanceName = card.Name,
            InstanceId = placement,
            AuctionId = $"{cardsDealt}",
            Precision = "exact",
            Revenue = 0,
        };
        impressions = impressions.ContinueWith(_ => listener.OnImpression(ad), TaskScheduler.Default);
        return (card, ad);
    }

    /// <summary>Holds at most one ad of a kind.</summary>
    sealed class Slot
    {
        float? loadingFor;

        public bool IsLoaded { get; set; }

        public void Load()
        {
            if (!IsLoaded) loadingFor ??= 0;
        }

        /// <summary>Lets a frame pass; true in the frame in which an attempt to load is over.</summary>
        public bool EndsAttempt(float seconds)
        {
            loadingFor += Time.Delta;
            if (loadingFor is null || loadingFor < seconds) return false;
            loadingFor = null;
            return true;
        }
    }
}
