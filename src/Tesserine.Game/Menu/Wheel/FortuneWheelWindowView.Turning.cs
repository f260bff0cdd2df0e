namespace Tesserine.Game.Menu;

// The turn of the wheel, and its ticks.
public sealed partial class FortuneWheelWindowView
{
    /// <summary>Degrees to either side of a sector's angle within which it ticks.</summary>
    const float TickReach = 10;

    /// <summary>Seconds by which a turn may be shorter or longer.</summary>
    const float TimeSpread = 0.5f;

    int indexOfWheelSound;

    public required Node FortuneWheel { get; init; }

    /// <summary>The clockwise turn that brings each sector under the pointer.</summary>
    public required IReadOnlyList<float> SectorsDegrees { get; init; }

    /// <summary>Seconds.</summary>
    public required float WheelRotationTime { get; init; }

    /// <summary>Full turns.</summary>
    public required int WheelMinRotationCount { get; init; }

    /// <summary>Completes when the wheel has stopped, whether or not the window is still open.</summary>
    public async Flow SpinFortuneWheel(int sectorIndex)
    {
        spinsAreBlocked = true;
        ActiveDisactiveSpinButtons(false);
        RewardPicture.Sprite = SectorPictures[sectorIndex];
        await Wait.NextFrame();

        float degrees =
            360 * WheelMinRotationCount + (SectorsDegrees[sectorIndex] + FortuneWheel.LocalEulerAngles.Z) % 360;
        float seconds = WheelRotationTime + App.DecorRandom.Between(-TimeSpread, TimeSpread);
        var turn = FortuneWheel.RotateBy(new Vector3(0, 0, -degrees), seconds);

        // The ticks end with the window, for the rest of the turn, even if it opens again.
        bool isTicking = true;
        while (turn.IsPlaying)
        {
            isTicking &= IsActiveAndEnabled;
            if (isTicking) TickOnNewSector();
            await Wait.NextFrame();
        }
    }

    void TickOnNewSector()
    {
        float angle = FortuneWheel.LocalEulerAngles.Z;
        for (int i = 0; i < SectorsDegrees.Count; i++)
        {
            if (i == indexOfWheelSound || Math.Abs(angle - SectorsDegrees[i]) > TickReach) continue;
            indexOfWheelSound = i;
            SoundController.Instance.PlayFortuneWheelSound();
            return;
        }
    }
}
