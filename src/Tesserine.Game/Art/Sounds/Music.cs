/*
 * Composes the looping background tune by writing notes into a Track bar by bar. Each bar takes
 * its harmony from the changes, which repeat every eight bars, and gets piano chords, bass and a
 * noise tick on each eighth; bells join once the first round is over. At turns a bar and an eighth
 * into seconds for all of them. Room and Finish come last, because they work on the whole mix.
 */
namespace Tesserine.Game.Art;

/// <summary>The café tune: an eight-bar round played three times, first without its melody.</summary>
public static class Music
{
    /// <summary>
    /// In seconds: a beat is 0.625 and a bar 2.5, so the 8 + 16 bars last 60.
    /// </summary>
    const float Beat = 60f / 96, Bar = 4 * Beat;

    /// <summary>Off-beats come this many beats late, for a lazy swing.</summary>
    const float Swing = 0.1f;

    static readonly (int Root, int[] Chord)[] changes =
    [
        (41, [57, 60, 64, 67]), (40, [55, 59, 62, 67]), (38, [53, 57, 60, 64]), (36, [52, 55, 59, 62]),
        (41, [57, 60, 64, 67]), (45, [55, 60, 64, 67]), (38, [53, 57, 60, 65]), (43, [53, 57, 59, 64]),
    ];

    // One array a bar and one place an eighth; 0 is a rest.
    static readonly int[][] melody =
    [
        [0, 0, 72, 74, 76, 0, 79, 0], [76, 0, 0, 74, 71, 0, 0, 0],
        [0, 0, 69, 72, 74, 0, 77, 76], [74, 0, 0, 71, 67, 0, 0, 0],
        [0, 0, 72, 74, 76, 0, 81, 0], [79, 0, 0, 76, 72, 0, 0, 0],
        [0, 74, 77, 0, 76, 0, 72, 0], [74, 0, 0, 0, 0, 0, 0, 0],
        [81, 0, 0, 79, 76, 0, 72, 0], [74, 0, 0, 76, 79, 0, 0, 0],
        [77, 0, 0, 76, 74, 0, 69, 0], [71, 0, 0, 74, 76, 0, 0, 0],
        [0, 72, 76, 79, 84, 0, 81, 0], [79, 0, 0, 81, 76, 0, 0, 0],
        [0, 0, 77, 76, 74, 0, 72, 0], [71, 0, 0, 74, 67, 0, 0, 0],
    ];

    public static readonly AudioClip Cafe = new("Music", Compose);

    static float[] Compose()
    {
        int bars = changes.Length + melody.Length;
        var track = new Track(bars * Bar, loops: true);
        for (int bar = 0; bar < bars; bar++)
        {
            var (root, chord) = changes[bar % changes.Length];
            for (int i = 0; i < chord.Length; i++)
            {
                // Staggers the chord like a rolled hand; the fourth note sounds 0.042 s after the
                // first.
                float roll = i * 0.014f;
                track.Piano(At(bar, 0) + roll, chord[i], 2 * Beat, 0.2f)
                    .Piano(At(bar, 5) + roll, chord[i], Beat, 0.12f);
            }

            track.Bass(At(bar, 0), root, 0.42f, 0.55f)
                .Bass(At(bar, 4), root + 7, 0.3f, 0.36f).Bass(At(bar, 7), root, 0.14f, 0.25f);
            for (int eighth = 0; eighth < 8; eighth++)
            {
                // Eighths 2 and 6, the second and fourth beats, are louder and carry the backbeat.
                track.Noise(At(bar, eighth), 0.09f, 5200, 4200, eighth % 4 == 2 ? 0.07f : 0.025f, swell: 0.2f);
                // Bar 8 reads the first melody row. A rest draws no random number, so changing
                // notes also alters the later noise and bell levels.
                if (bar >= changes.Length && melody[bar - changes.Length][eighth] is > 0 and var note)
                    track.Bell(At(bar, eighth), note, 0.45f, track.Random.Between(0.2f, 0.27f));
            }
        }

        return track.Room(0.22f).Finish(0.2f);
    }

    /// <summary>
    /// Eighth 5 falls at 2.5 + 0.1 = 2.6 beats, or 1.625 s into its bar.
    /// </summary>
    static float At(int bar, int eighth) => bar * Bar + (eighth / 2f + eighth % 2 * Swing) * Beat;
}
