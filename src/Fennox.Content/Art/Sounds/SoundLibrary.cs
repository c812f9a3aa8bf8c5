/*
 * Builds each sound on first use and keeps it in the property's own field, so later reads return
 * the same object. A recipe lays tones and noise into one buffer through Synth, which then scales
 * the result to the given peak. Volumes inside a recipe therefore only balance its layers, while
 * the peak sets how loud the sound is beside the others. Numbers passed to Run are semitones from
 * middle C, and those passed to Tone or Drone are hertz. A layer that outlasts the clip wraps onto
 * its start, so a one-shot's last layer has to end within its length.
 */
using Fennox.Engine.Audio;
using static Fennox.Content.Art.Timbre;

namespace Fennox.Content.Art;

/// <summary>Every sound of the game, synthesised when it is first asked for.</summary>
public sealed class SoundLibrary
{
    public Sound Click =>
        field ??= Synth.Make(
            nameof(Click),
            seconds: 0.06f,
            peak: 0.35f,
            s => s.Tone(Mallet, 700, 0, 0.06f, glideTo: 500)
        );

    public Sound Pop =>
        field ??= Synth.Make(
            nameof(Pop),
            seconds: 0.1f,
            peak: 0.4f,
            s => s.Tone(Pure, 380, 0, 0.1f, glideTo: 900)
        );

    /// <summary>
    /// Two falling notes, about 196 Hz and then 156 Hz; the second starts at 0.1 s and rings for
    /// 0.16 s, which fills the clip.
    /// </summary>
    public Sound Refuse =>
        field ??= Synth.Make(
            nameof(Refuse),
            seconds: 0.26f,
            peak: 0.35f,
            s => s.Run(Reed, 0, 0.1f, 0.16f, -5, -9)
        );

    /// <summary>
    /// Sweep swells from silence and returns to it, so the clip has no hard edge. Brightness must
    /// stay above zero, because the noise filter divides by its square root.
    /// </summary>
    public Sound WhooshIn =>
        field ??= Synth.Make(nameof(WhooshIn), seconds: 0.22f, peak: 0.18f, s => s.Sweep(0.04f, 0.4f));

    public Sound WhooshOut =>
        field ??= Synth.Make(nameof(WhooshOut), seconds: 0.22f, peak: 0.15f, s => s.Sweep(0.4f, 0.04f));

    public Sound Coin =>
        field ??= Synth.Make(
            nameof(Coin),
            seconds: 0.25f,
            peak: 0.28f,
            s => s.Run(Chime, 0, 0.05f, 0.2f, 23, 28)
        );

    public Sound Purchase =>
        field ??= Synth.Make(
            nameof(Purchase),
            seconds: 0.5f,
            peak: 0.45f,
            s => s.Run(Chime, 0, 0.06f, 0.3f, 12, 16, 19, 24)
        );

    public Sound Claim =>
        field ??= Synth.Make(
            nameof(Claim),
            seconds: 0.65f,
            peak: 0.45f,
            s => s.Run(Chime, 0, 0.07f, 0.35f, 7, 12, 16, 19, 28)
        );

    public Sound Star =>
        field ??= Synth.Make(
            nameof(Star),
            seconds: 0.5f,
            peak: 0.35f,
            s => s.Run(Pure, 0, 0.04f, 0.3f, 24, 28, 31, 36)
        );

    public Sound Notice =>
        field ??= Synth.Make(
            nameof(Notice),
            seconds: 0.45f,
            peak: 0.3f,
            s => s.Run(Mallet, 0, 0.11f, 0.3f, 16, 21)
        );

    /// <summary>
    /// The third note starts at 0.12 s and rings for 0.1 s, ending just as the clip does; a longer
    /// ring would sound over the first note.
    /// </summary>
    public Sound Speech =>
        field ??= Synth.Make(
            nameof(Speech),
            seconds: 0.22f,
            peak: 0.3f,
            s => s.Run(Mallet, 0, 0.06f, 0.1f, 4, 9, 7)
        );

    public Sound Unlock =>
        field ??= Synth.Make(
            nameof(Unlock),
            seconds: 0.8f,
            peak: 0.5f,
            s =>
            {
                s.Noise(0.1f, 0, 0.25f);
                s.Run(Chime, 0.08f, 0.08f, 0.4f, 0, 7, 12, 16, 19);
            }
        );

    public Sound Fanfare =>
        field ??= Synth.Make(
            nameof(Fanfare),
            seconds: 1.3f,
            peak: 0.5f,
            s =>
            {
                s.Run(Reed, 0, 0.12f, 0.2f, 0, 4, 7, 12);
                // A step of 0.01 s makes these four notes heard as one chord, struck while the
                // last reed note still rings. Its final note ends at 0.53 + 0.75 = 1.28 s, inside
                // the 1.3 s clip.
                s.Run(Chime, 0.5f, 0.01f, 0.75f, 12, 16, 19, 24);
            }
        );

    public Sound Pick =>
        field ??= Synth.Make(
            nameof(Pick),
            seconds: 0.09f,
            peak: 0.3f,
            s => s.Tone(Mallet, 440, 0, 0.09f, glideTo: 620)
        );

    public Sound Drop =>
        field ??= Synth.Make(
            nameof(Drop),
            seconds: 0.12f,
            peak: 0.3f,
            s =>
            {
                s.Tone(Mallet, 260, 0, 0.12f, glideTo: 180);
                // A short, quieter noise at the start gives the falling tone a knock.
                s.Noise(0.2f, 0, 0.03f, 0.4f);
            }
        );

    public Sound Suck =>
        field ??= Synth.Make(
            nameof(Suck),
            seconds: 0.12f,
            peak: 0.25f,
            s => s.Tone(Pure, 240, 0, 0.12f, glideTo: 760)
        );

    public Sound Chop =>
        field ??= Synth.Make(
            nameof(Chop),
            seconds: 0.12f,
            peak: 0.3f,
            s =>
            {
                s.Noise(0.35f, 0, 0.07f);
                s.Tone(Mallet, 190, 0, 0.12f, glideTo: 130);
            }
        );

    public Sound Fell =>
        field ??= Synth.Make(
            nameof(Fell),
            seconds: 0.4f,
            peak: 0.4f,
            s =>
            {
                // The fifth argument is volume, so the falling tone starts three times as strong
                // as the noise under it.
                s.Tone(Pure, 140, 0, 0.25f, 1.5f, glideTo: 55);
                s.Noise(0.5f, 0.02f, 0.38f, 0.5f);
            }
        );

    public Sound Crumble =>
        field ??= Synth.Make(
            nameof(Crumble),
            seconds: 0.4f,
            peak: 0.4f,
            s =>
            {
                s.Noise(0.08f, 0, 0.4f);
                s.Run(Mallet, 0, 0.06f, 0.07f, -2, -7, -4, -11);
            }
        );

    public Sound Thud =>
        field ??= Synth.Make(
            nameof(Thud),
            seconds: 0.3f,
            peak: 0.5f,
            s =>
            {
                s.Tone(Pure, 110, 0, 0.3f, 2f, glideTo: 45);
                s.Noise(0.06f, 0, 0.15f);
            }
        );

    public Sound Step =>
        field ??= Synth.Make(nameof(Step), seconds: 0.06f, peak: 0.1f, s => s.Noise(0.12f, 0, 0.06f));

    public Sound Horn =>
        field ??= Synth.Make(
            nameof(Horn),
            seconds: 0.5f,
            peak: 0.25f,
            s =>
            {
                // A step of 0.003 s merges the two notes into one blast, and the second blast
                // starts just before the first dies.
                s.Run(Reed, 0, 0.003f, 0.18f, 5, 9);
                s.Run(Reed, 0.17f, 0.003f, 0.32f, 5, 9);
            }
        );

    /// <summary>
    /// The loops last one second so that a drone with whole hertz ends where it began. At half a
    /// second, the 13 Hz throb would stop after 6.5 beats and jump at the seam.
    /// </summary>
    public Sound EngineLoop =>
        field ??= Synth.Make(
            nameof(EngineLoop),
            seconds: 1f,
            peak: 0.22f,
            s =>
            {
                s.Drone(Reed, 52, 1f, throbHertz: 13);
                s.Rush(0.03f, 0.3f);
            }
        );

    public Sound SawLoop =>
        field ??= Synth.Make(
            nameof(SawLoop),
            seconds: 1f,
            peak: 0.16f,
            s =>
            {
                s.Drone(Reed, 196, 1f, throbHertz: 28);
                s.Rush(0.5f, 0.6f);
            }
        );

    public Sound DrillLoop =>
        field ??= Synth.Make(
            nameof(DrillLoop),
            seconds: 1f,
            peak: 0.18f,
            s =>
            {
                s.Drone(Reed, 98, 1f, throbHertz: 18);
                // A faint high whine that throbs at half the rate of the motor below it.
                s.Drone(Chime, 587, 0.2f, throbHertz: 9);
            }
        );

    public Sound VacuumLoop =>
        field ??= Synth.Make(
            nameof(VacuumLoop),
            seconds: 1f,
            peak: 0.14f,
            s =>
            {
                s.Rush(0.15f, 1f);
                // With no throb rate given, the throb factor stays at 1, so this hum holds steady.
                s.Drone(Pure, 330, 0.3f);
            }
        );

    public Sound MachineLoop =>
        field ??= Synth.Make(
            nameof(MachineLoop),
            seconds: 1f,
            peak: 0.1f,
            s =>
            {
                s.Drone(Reed, 131, 1f, throbHertz: 4);
                s.Rush(0.3f, 0.4f);
            }
        );

    /// <summary>
    /// Compose calls Synth.Make itself, so the music is also rendered on another thread.
    /// </summary>
    public Sound Music => field ??= Tune.Compose();
}
