/*
 * Holds the audio clips that SoundController plays, all of them required when the object is built.
 * Single moments have one clip, while domino moves and the fortune wheel have lists from which the
 * controller picks.
 */
namespace Tesserine.Game.Table;

/// <summary>Which clip goes with which moment. Of a list, one is picked at random.</summary>
public sealed class SoundClips
{
    public required IReadOnlyList<AudioClip> DoMoveClips { get; init; }
    public required IReadOnlyList<AudioClip> FortuneWheelClips { get; init; }
    public required AudioClip DefaultMusicClip { get; init; }
    public required AudioClip PressButtonClip { get; init; }
    public required AudioClip WinRoundClip { get; init; }
    public required AudioClip LoseRoundClip { get; init; }
    public required AudioClip WinGameClip { get; init; }
    public required AudioClip LoseGameClip { get; init; }
    public required AudioClip DominoDrawClip { get; init; }
    public required AudioClip OpenBazaarClip { get; init; }
    public required AudioClip CloseBazaarClip { get; init; }
    public required AudioClip GrabDominoClip { get; init; }
    public required AudioClip TakeDominoFromBazaarClip { get; init; }
    public required AudioClip AllFiveAddScoreClip { get; init; }
    public required AudioClip AddScoreCounterClip { get; init; }
    public required AudioClip PurchaseClip { get; init; }
    public required AudioClip FireworksClip { get; init; }
    public required AudioClip RepairClip { get; init; }

    /// <summary>
    /// Every clip above in one flat sequence, which SoundController hands to the mixer when it
    /// becomes the instance. It is written out by hand, so a new clip property must be added here
    /// too or the mixer will not be told of it.
    /// </summary>
    public IEnumerable<AudioClip> All =>
    [
        .. DoMoveClips, .. FortuneWheelClips, DefaultMusicClip, PressButtonClip, WinRoundClip, LoseRoundClip,
        WinGameClip, LoseGameClip, DominoDrawClip, OpenBazaarClip, CloseBazaarClip, GrabDominoClip,
        TakeDominoFromBazaarClip, AllFiveAddScoreClip, AddScoreCounterClip, PurchaseClip, FireworksClip, RepairClip,
    ];
}
