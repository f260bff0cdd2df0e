namespace Tesserine.Game.Services;

/// <summary>Plays a full-screen ad. The game stands still under it.</summary>
public sealed class FullScreenAdView : Component
{
    float watched;
    int? secondsLeft;

    public required HouseCardView Card { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Counts down in the close button's place.</summary>
    public required Label Countdown { get; init; }

    public required Button MoreButton { get; init; }
    public required Label Details { get; init; }
    public required Node RewardPanel { get; init; }
    public required Label RewardStatus { get; init; }
    public required Slider RewardProgress { get; init; }
    public required string WatchOnTerm { get; init; }
    public required string RewardEarnedTerm { get; init; }

    public FullScreenAd? Ad { get; private set; }

    /// <summary>While the player is away, an ad with a reward does not count as watched.</summary>
    public bool IsPaused { get; set; }

    bool CanClose => Ad is { Reward: not null } || secondsLeft == 0;

    public void Play(FullScreenAd ad)
    {
        (Ad, watched, secondsLeft) = (ad, 0, null);
        Card.Show(ad.Card);
        Details.Term = ad.Card.DetailsTerm;
        ShowDetails(false);
        RewardPanel.SetActive(ad.Reward is not null);
        ShowTime(ad);
        SetActive(true);
        App.Exclusive = Node;
    }

    protected override void OnCreate()
    {
        RewardStatus.FillPlaceholders = text => text.Replace("{COUNT}", $"{secondsLeft}");
        CloseButton.Clicked += Close;
        MoreButton.Clicked += () =>
        {
            ShowDetails(true);
            Ad?.Clicked?.Invoke();
        };
    }

    protected override void Update()
    {
        if (Ad is not { } ad || secondsLeft == 0 || (IsPaused && ad.Reward is not null)) return;
        watched += Time.Delta;
        ShowTime(ad);
        // Paid now, not on closing: quitting the game from the finished ad must not lose the reward.
        if (secondsLeft == 0) ad.Reward?.Invoke();
    }

    // Late, so that the game, woken by the close, does not see the same key.
    protected override void LateUpdate()
    {
        if (App.Input.BackKeyReleased && CanClose) Close();
    }

    void ShowTime(FullScreenAd ad)
    {
        RewardProgress.Value = watched >= ad.Seconds ? 1 : watched / ad.Seconds;
        int left = (int)MathF.Ceiling(Math.Max(0, ad.Seconds - watched));
        if (left == secondsLeft) return;

        secondsLeft = left;
        Countdown.Text = $"{left}";
        RewardStatus.Term = left > 0 ? WatchOnTerm : RewardEarnedTerm;
        CloseButton.SetActive(CanClose);
    }

    void ShowDetails(bool show)
    {
        Details.SetActive(show);
        MoreButton.SetActive(!show);
    }

    void Close()
    {
        var closed = Ad?.Closed;
        (Ad, App.Exclusive) = (null, null);
        SetActive(false);
        closed?.Invoke();
    }
}
