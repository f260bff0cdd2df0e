/*
 * Loops the hand over the positions from OnEnable on, provided SetReadyToStart was called before.
 * Disabling the view ends the loop but keeps the flag, so the hand returns at the next opening;
 * StopTutorial clears the flag too.
 */
namespace Tesserine.Game.Menu;

/// <summary>A hand that taps each choice of the new-game window in turn.</summary>
public sealed class SelectGameModeTutorialView : Component
{
    /// <summary>
    /// Milliseconds, unlike the fade's duration.
    /// </summary>
    const int StartDelay = 500, PauseBetweenRounds = 2000;

    bool tutorialIsReadyToShown;

    public required Image HandImage { get; init; }
    public required TapAnimation HandAnimation { get; init; }
    public required IReadOnlyList<Node> Positions { get; init; }

    /// <summary>Seconds.</summary>
    public required float FadeAnimationDuration { get; init; }

    public void SetReadyToStart() => tutorialIsReadyToShown = true;

    public void StopTutorial()
    {
        tutorialIsReadyToShown = false;
        HideHand();
    }

    protected override void OnEnable()
    {
        if (tutorialIsReadyToShown) StartTutorialAnimation().Forget();
    }

    protected override void OnDisable() => HideHand();

    void HideHand()
    {
        // The flows end first, so that none can show the hand again after it is hidden.
        StopFlows();
        HandImage.SetActive(false);
    }

    async Flow StartTutorialAnimation()
    {
        await Wait.Milliseconds(StartDelay);
        while (tutorialIsReadyToShown)
        {
            foreach (var position in Positions) await TapAt(position.Position);
            await Wait.Milliseconds(PauseBetweenRounds);
        }
    }

    async Flow TapAt(Vector3 point)
    {
        HandImage.Node.Position = point;
        HandImage.SetActive(true);
        await HandImage.FadeTo(1, FadeAnimationDuration);
        HandAnimation.Play();
        // Half the length is the way down, so the hand starts to fade at the bottom of its tap.
        await Wait.Seconds(HandAnimation.Length / 2);
        await HandImage.FadeTo(0, FadeAnimationDuration);
        HandImage.SetActive(false);
    }
}
