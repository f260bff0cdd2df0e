/*
 * Puts together the one SoundController, with four audio sources and the clip for each event of
 * the game. Separate sources let a move, a second effect, the end of a game and the music sound at
 * the same time without cutting each other off.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The sound service with its sources and clips.</summary>
public static class SoundBuilder
{
    public static SoundController Build()
    {
        // Only the music loops. DoMoveClips and FortuneWheelClips take a set of clips, the others
        // a single one.
        var sound = new SoundController
        {
            SoundAudio = new AudioSource(),
            SecondSoundAudio = new AudioSource(),
            EndGameSoundAudio = new AudioSource(),
            MusicAudio = new AudioSource { Loops = true },
            Clips = new SoundClips
            {
                DoMoveClips = Sounds.Clacks,
                FortuneWheelClips = Sounds.WheelTicks,
                DefaultMusicClip = Music.Cafe,
                PressButtonClip = Sounds.Click,
                WinRoundClip = Sounds.WinRound,
                LoseRoundClip = Sounds.LoseRound,
                WinGameClip = Sounds.WinGame,
                LoseGameClip = Sounds.LoseGame,
                DominoDrawClip = Sounds.Shuffle,
                OpenBazaarClip = Sounds.SlideIn,
                CloseBazaarClip = Sounds.SlideOut,
                GrabDominoClip = Sounds.Grab,
                TakeDominoFromBazaarClip = Sounds.Draw,
                AllFiveAddScoreClip = Sounds.Score,
                AddScoreCounterClip = Sounds.CounterTick,
                PurchaseClip = Sounds.Coins,
                FireworksClip = Sounds.Fireworks,
                RepairClip = Sounds.Hammering,
            },
        };
        // Assigning the sources only gives the controller references; they also have to be its
        // children to be part of the scene.
        return sound.Add(sound.SoundAudio, sound.SecondSoundAudio, sound.EndGameSoundAudio, sound.MusicAudio);
    }
}
