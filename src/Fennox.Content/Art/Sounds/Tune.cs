/*
 * Turns a table of bars into one clip by walking its 64 eighth notes in order and laying the tones
 * of each at its own start time. The place within the bar decides whether bass or chord joins the
 * melody.
 */
using Fennox.Engine.Audio;

namespace Fennox.Content.Art;

/// <summary>The background music: eight easy-going bars in C major that loop.</summary>
internal static class Tune
{
    private const float Eighth = 0.3f;
    private const int EighthsPerBar = 8;
    /// <summary>
    /// Marks silence, since zero and negative numbers are real pitches; test for it before calling
    /// Synth.Note.
    /// </summary>
    private const int Rest = int.MinValue;

    /// <summary>
    /// Root and Melody count semitones from middle C, Third counts from Root, so (-3, 3) is A
    /// minor. Melody needs eight entries.
    /// </summary>
    private static readonly (int Root, int Third, int[] Melody)[] Bars =
    [
        (0, 4, [16, Rest, 19, 16, 14, Rest, 12, Rest]),
        (-3, 3, [12, Rest, 16, 12, 9, Rest, Rest, Rest]),
        (-7, 4, [9, 12, 17, Rest, 16, Rest, 12, Rest]),
        (-5, 4, [14, Rest, Rest, 11, 14, Rest, Rest, Rest]),
        (0, 4, [16, Rest, 19, 21, 19, Rest, 16, Rest]),
        (-3, 3, [21, Rest, 16, Rest, 12, 14, 16, Rest]),
        (-7, 4, [17, Rest, 16, 12, 9, Rest, 12, Rest]),
        (-5, 4, [14, Rest, 11, Rest, 7, Rest, Rest, Rest]),
    ];

    public static Sound Compose() =>
        Synth.Make(
            "Music",
            Bars.Length * EighthsPerBar * Eighth,
            peak: 0.2f,
            synth =>
            {
                for (var eighth = 0; eighth < Bars.Length * EighthsPerBar; eighth++)
                {
                    PlayEighth(synth, eighth);
                }
            }
        );

    private static void PlayEighth(Synth synth, int eighth)
    {
        var (root, third, melody) = Bars[eighth / EighthsPerBar];
        var (place, at) = (eighth % EighthsPerBar, eighth * Eighth);

        if (melody[place] != Rest)
        {
            synth.Tone(Timbre.Mallet, Synth.Note(melody[place]), at, Eighth * 3f, 0.6f);
        }

        if (place % 4 == 0)
        {
            // Root first, then its fifth, an octave down: a root of -3 gives -15, then -8.
            synth.Tone(Timbre.Pure, Synth.Note(root - 12 + (place == 0 ? 0 : 7)), at, Eighth * 4f);
        }
        else if (place % 4 == 2)
        {
            synth.Tone(Timbre.Pure, Synth.Note(root + third), at, Eighth * 2f, 0.3f);
            synth.Tone(Timbre.Pure, Synth.Note(root + 7), at, Eighth * 2f, 0.3f);
        }
    }
}
