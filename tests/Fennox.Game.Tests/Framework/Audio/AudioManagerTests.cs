/*
 * Checks pitch, volume, position, haptics and muting of the audio manager against three test
 * clips. Sounds supplies the clips, the tests play them through the manager's static methods, and
 * the results are read from its flat and spatial sources, the mixer or the haptics log. Pitch
 * depends on the time since earlier plays, so some tests first wait out a silence.
 */
using Fennox.Engine.Audio;
using Fennox.Framework;
using HapticType = Fennox.Framework.HapticsManager.HapticType;

namespace Fennox.Game.Tests.Framework;

public sealed class AudioManagerTests : GameTest
{
    private static readonly Sound Blip = new("Blip", [1f, -1f]);

    private static SoundSource Flat => AudioManager.Instance._audioSource2D;

    /// <summary>
    /// "click" names no haptic and "coin" switches it off, so the haptics test can tell the default
    /// from none.
    /// </summary>
    protected override AudioClipData[] Sounds =>
        [
            new()
            {
                Key = "click",
                Clip = Blip,
                DefaultVolume = 0.5f,
            },
            new()
            {
                Key = "coin",
                Clip = Blip,
                ModifyPitchOnPlay = true,
                HapticType = HapticType.None,
            },
            new()
            {
                Key = "chop",
                Clip = Blip,
                IsSpatial = true,
                HapticType = HapticType.HeavyImpact,
            },
        ];

    [Fact]
    public void A_stepping_clip_climbs_wraps_below_its_top_and_starts_over_after_a_silence()
    {
        var pitches = Enumerable.Range(0, 52).Select(_ => PlayCoin()).ToList();

        // Plays climb by 0.1 from 1.1, so the 49th gives 5.9. The 50th would reach 6 and wraps to
        // 1, and the 52nd is at 1.2.
        Assert.Equal([1.1f, 1.2f], pitches[..2]);
        Assert.Equal([5.9f, 1f, 1.1f, 1.2f], pitches[^4..]);

        Seconds(1.1f);
        Assert.Equal(1.1f, PlayCoin());

        static float PlayCoin()
        {
            AudioManager.Play("coin");
            // Rounding hides the small errors that float steps of 0.1 build up.
            return MathF.Round(Flat.Pitch, 2);
        }
    }

    [Fact]
    public void A_given_pitch_counts_only_within_a_run_of_plays()
    {
        // The wait puts the next play outside a run, so its pitch of 2 is ignored and 1 is used.
        // The later plays follow at once, and there the pitch of 2 counts.
        Seconds(1.1f);

        AudioManager.Play("click", pitch: 2f);
        Assert.Equal((0.5f, 1f), (Flat.Volume, Flat.Pitch));

        AudioManager.Play("click", 0.25f);
        AudioManager.PlayWithPitch("click", 2f);
        Assert.Equal((0.25f, 2f), (Flat.Volume, Flat.Pitch));
    }

    [Fact]
    public void A_spatial_clip_plays_where_it_is_asked_to()
    {
        var source = AudioManager.Instance._audioSource3D;

        AudioManager.PlayAtPosition("chop", new(1, 2, 3));

        Assert.Equal(new Vector3(1, 2, 3), source.Transform.Position);
        Assert.Equal((true, false), (source.IsPlaying, Flat.IsPlaying));
    }

    [Fact]
    public void Clips_trigger_their_haptic_until_vibration_is_switched_off()
    {
        Frames();
        AudioManager.Play("click");
        AudioManager.Play("coin");
        AudioManager.Play("chop");

        SettingsDatabase.Set(VibrationSetting, "False");
        AudioManager.Play("chop");

        // "coin" adds nothing to the list, and neither does the second "chop", played after
        // vibration was switched off.
        Assert.Equal([HapticPreset.Selection, HapticPreset.HeavyImpact], Haptics.Recent);
    }

    [Fact]
    public void The_switches_silence_their_own_group_and_are_remembered()
    {
        SettingsDatabase.Set(MusicSetting, "False");
        // The setting is made before the restart, so the muted music proves that it was stored.
        Restart();
        Frames();
        var mixer = AudioManager.Instance._audioMixer;
        Assert.Equal((0f, -80f), (mixer["SFX"].Decibels, mixer["BGM"].Decibels));

        SettingsDatabase.Set(SoundSetting, "1");
        SettingsDatabase.Set(MusicSetting, "TRUE");
        // "TRUE" switches music on whatever its case, while "1" does not count as on and mutes the
        // effects at -80 decibels.
        Assert.Equal((-80f, 0f), (mixer["SFX"].Decibels, mixer["BGM"].Decibels));
    }

    [Fact]
    public void An_unknown_clip_or_a_missing_manager_only_warns()
    {
        AudioManager.Play("moo");
        // Without the component the static call has no manager to use and must warn instead of
        // throwing.
        AudioManager.Instance.RemoveComponent();
        Frames();
        AudioManager.Play("click");

        Assert.Equal(
            ["Audio clip with id: moo was not found!", "AudioManager has not yet been initialized"],
            Logged.Select(line => line.Message)
        );
    }
}
