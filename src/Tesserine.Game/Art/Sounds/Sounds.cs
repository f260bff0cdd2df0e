/*
 * Defines each effect as a recipe of knocks, bells, piano notes and noise played into a Track.
 * Clip wraps a recipe in a function that makes a fresh track, plays into it and returns the
 * finished samples. Chime and Phrase hold the note patterns that several recipes share. Finish
 * scales the loudest sample to the clip's peak, so levels within a recipe only set the balance
 * between its parts.
 */
namespace Tesserine.Game.Art;

/// <summary>The sound effects.</summary>
public static class Sounds
{
    public static readonly AudioClip[] Clacks = [Clack(1050), Clack(1180), Clack(930)];
    public static readonly AudioClip[] WheelTicks = [Tick(1900), Tick(2100)];

    public static readonly AudioClip Click =
        Clip("Click", 0.09f, 0.26f, it => it.Partial(0, 660, 0.014f, 1).Knock(0, 1500, 0.3f));
    public static readonly AudioClip Grab =
        Clip("Grab", 0.14f, 0.22f, it => it.Knock(0, 1600, 0.4f).Noise(0, 0.12f, 900, 2200, 1));
    /// <summary>
    /// The knock lands at 0.17 s, just before the swish ends at 0.2 s, as if the tile were set
    /// down.
    /// </summary>
    public static readonly AudioClip Draw =
        Clip("Draw", 0.3f, 0.28f, it => it.Noise(0, 0.2f, 700, 1600, 1).Knock(0.17f, 1350, 0.35f));
    public static readonly AudioClip SlideIn = Clip("SlideIn", 0.32f, 0.16f, it => it.Noise(0, 0.3f, 350, 1300, 1));
    public static readonly AudioClip SlideOut = Clip("SlideOut", 0.32f, 0.14f, it => it.Noise(0, 0.3f, 1300, 350, 1));
    public static readonly AudioClip CounterTick = Clip("CounterTick", 0.06f, 0.13f, it => it.Bell(0, 91, 0.012f, 1));

    public static readonly AudioClip Coins =
        Clip("Coins", 1, 0.3f, it => Chime(it, 0.065f, 0.13f, 83, 88, 91, 95, 100));
    public static readonly AudioClip Score = Clip("Score", 0.9f, 0.3f, it => Chime(it, 0.09f, 0.16f, 79, 84, 88));
    public static readonly AudioClip WinRound =
        Clip("WinRound", 1.5f, 0.36f, it => Phrase(it, 0.11f, [67, 72, 76], [60, 67, 76, 79]));
    public static readonly AudioClip LoseRound =
        Clip("LoseRound", 1.4f, 0.26f, it => Phrase(it, 0.18f, [67, 65], [57, 60, 64]));
    public static readonly AudioClip LoseGame =
        Clip("LoseGame", 2.2f, 0.3f, it => Phrase(it, 0.26f, [69, 67, 65, 64], [50, 57, 62, 65]));

    /// <summary>
    /// Seven notes of 0.12 s put the chord at 0.84 s, where the first bell joins it; a change to
    /// the run or step must move the bells too. They are added after Phrase has applied its room,
    /// so they have no echoes.
    /// </summary>
    public static readonly AudioClip WinGame = Clip("WinGame", 2.4f, 0.45f, it =>
        Phrase(it, 0.12f, [60, 64, 67, 72, 69, 74, 77], [48, 60, 67, 76, 79])
            .Bell(0.84f, 84, 0.4f, 0.8f).Bell(1.02f, 91, 0.3f, 0.4f));

    public static readonly AudioClip Shuffle = Clip("Shuffle", 0.9f, 0.3f, it =>
    {
        it.Noise(0, 0.8f, 600, 1100, 1.2f);
        // Even a knock that starts at 0.7 s rings out within the 0.9 s clip, as its longest
        // partial lasts 7 × 0.022 = 0.154 s.
        for (int i = 0; i < 26; i++)
            it.Knock(it.Random.Between(0, 0.7f), it.Random.Between(900, 1900), it.Random.Between(0.1f, 0.4f));
    });

    public static readonly AudioClip Hammering = Clip("Hammering", 1.3f, 0.42f, it =>
    {
        // Blows fall at 0.05, 0.3, 0.55 and 0.8 s, alternating between 480 and 550 Hz.
        for (int i = 0; i < 4; i++)
            it.Knock(0.05f + i * 0.25f, 480 + i % 2 * 70, 1).Partial(0.05f + i * 0.25f, 2350, 0.03f, 0.14f);
        it.Room(0.15f);
    });

    public static readonly AudioClip Fireworks = Clip("Fireworks", 2.4f, 0.36f, it =>
    {
        foreach (float at in (float[])[0, 0.45f, 0.8f, 1.3f])
        {
            // The boom: a low thud under noise that falls from 600 to 120 Hz. The crackle follows
            // 0.2 to 0.85 s later, so the last burst ends before the clip does.
            it.Partial(at, 68, 0.07f, 0.6f).Noise(at, 0.6f, 600, 120, 3, swell: 0.01f);
            for (int i = 0; i < 22; i++)
                it.Noise(at + it.Random.Between(0.2f, 0.85f), 0.012f, 4200, 3500, 0.25f, swell: 0.1f);
        }

        it.Room(0.25f);
    });

    /// <summary>
    /// The track does not loop, so sound beyond the given seconds is dropped, and Finish fades out
    /// the last eighth. Leave room for tails when setting the length.
    /// </summary>
    static AudioClip Clip(string name, float seconds, float peak, Action<Track> play) => new(name, () =>
    {
        var track = new Track(seconds);
        play(track);
        return track.Finish(peak);
    });

    // The second, weaker knock is the far end of the domino coming down.
    static AudioClip Clack(float hertz) =>
        Clip("Clack", 0.25f, 0.5f, it => it.Knock(0, hertz, 1).Knock(0.024f, hertz * 1.13f, 0.35f).Room(0.06f));

    static AudioClip Tick(float hertz) => Clip("WheelTick", 0.07f, 0.22f, it => it.Knock(0, hertz, 1));

    static void Chime(Track track, float step, float decay, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++) track.Bell(i * step, notes[i], decay, 1);
        // Room echoes what is already in the track, so it has to follow the notes.
        track.Room(0.2f);
    }

    /// <summary>A run of notes that comes to rest on a chord.</summary>
    static Track Phrase(Track track, float step, int[] run, int[] chord)
    {
        for (int i = 0; i < run.Length; i++) track.Piano(i * step, run[i], step, 1);
        // The chord starts one step after the last run note: two notes of 0.18 s put it at 0.36 s.
        foreach (int note in chord) track.Piano(run.Length * step, note, 0.9f, 0.55f);
        return track.Room(0.2f);
    }
}
