/*
 * Checks playback, mixing and timing of sounds without an audio device. Tests start clips on a
 * shared source, let frames pass with Seconds or Frames, and pull mixed samples through Listen.
 * The usual clip holds one constant level, so what is heard gives the gain directly, wherever in
 * the clip the mix has got to. Haptics and clips rendered on another thread are covered here too.
 */
using Fennox.Engine.Audio;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    private const float Level = 0.25f;

    /// <summary>
    /// 8000 samples at 8000 a second last one second.
    /// </summary>
    private readonly Sound _second = new("Second", [.. Enumerable.Repeat(Level, 8000)], sampleRate: 8000);
    private readonly SoundSource _source = Build(root => root.Add(new SoundSource()));

    /// <summary>
    /// The expected time is the delay plus the length over the pitch: 0.5 + 1/1 = 1.5, and 1/2 =
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(2f, 0f, 0.5f)]
    [InlineData(1f, 0.5f, 1.5f)]
    public void With_no_device_a_clip_still_ends_on_time_in_real_seconds(
        float pitch,
        float delay,
        float seconds
    )
    {
        // Stopped game time must not hold the clip back.
        Clock.TimeScale = 0f;
        (_source.Clip, _source.Pitch) = (_second, pitch);
        _source.Play(delay);

        Seconds(seconds - 0.05f);
        Assert.True(_source.IsPlaying);
        Seconds(0.1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_sounds_until_its_object_is_hidden()
    {
        (_source.Clip, _source.Loops) = (_second, true);
        _source.Play();
        Seconds(3f);
        Assert.True(_source.IsPlaying);
        // The mix runs past the clip's end twice, so a gap at the seam or a stop would be heard.
        Assert.Equal(Level, Listen(2.5f).Left, 0.001f);

        _source.SceneObject.SetActive(false);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0f, Listen().Left, 0.001f);
    }

    /// <summary>
    /// -6.02 decibels is a gain of about one half, which brings two clips down to the level of one;
    /// -80 leaves 0.00005, within the tolerance of silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 2 * Level)]
    [InlineData(-6.02f, Level)]
    [InlineData(-80f, 0f)]
    public void One_shots_add_up_and_follow_their_group(float decibels, float expected)
    {
        _source.Group = new Mixer("SFX")["SFX"];
        _source.PlayOneShot(_second);
        _source.PlayOneShot(_second);
        _source.Group.Decibels = decibels;
        Frames();

        Assert.Equal(expected, Listen().Right, 0.001f);
    }

    [Fact]
    public void A_flood_of_one_shots_neither_clips_nor_ends_the_music()
    {
        var music = Build(root => root.Add(new SoundSource { Clip = _second, PlaysOnEnable = true }));
        for (var i = 0; i < 500; i++)
        {
            _source.PlayOneShot(_second);
        }

        // The plain sum would be over 125, so the mix has to be held under full scale.
        Assert.InRange(Listen().Left, 0.9f, 1f);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_positional_sound_fades_with_distance_and_leans_to_its_side()
    {
        Build(root => root.Add(new SoundListener()));
        _source.SpatialBlend = 1f;
        _source.Transform.Position = new Vector3(2f * _source.MinDistance, 0f, 0f);
        _source.PlayOneShot(_second);

        var (left, right) = Listen();
        // At twice the minimum distance the gain is one half. The source lies towards positive X,
        // so the right side gets that in full and the left at most half of it.
        Assert.Equal(Level / 2f, right, 0.001f);
        Assert.InRange(left, 0.01f, right / 2f);
    }

    [Fact]
    public void Pausing_the_listener_holds_sounds_where_they_are()
    {
        _source.PlayOneShot(_second);
        SoundListener.IsPaused = true;
        Seconds(2f);
        // Both the frames and the mix last longer than the clip, so it would have ended had either
        // moved it on.
        Assert.Equal(0f, Listen(2f).Left);

        SoundListener.IsPaused = false;
        Assert.True(_source.IsPlaying);
        Assert.Equal(Level, Listen().Left, 0.001f);
    }

    [Fact]
    public void Haptics_are_recorded_only_while_enabled()
    {
        Haptics.Play(HapticPreset.Success);
        Haptics.Play(HapticPreset.None);
        Haptics.IsEnabled = false;
        Haptics.Play(HapticPreset.Failure);

        // The None preset leaves no record even while haptics are enabled.
        Assert.Equal([HapticPreset.Success], Haptics.Recent);
    }

    [Fact]
    public void A_clip_made_on_another_thread_knows_its_length_at_once_and_plays_its_own_samples()
    {
        using var gate = new ManualResetEventSlim();
        var later = Sound.RenderLater(
            "Later",
            8000,
            () =>
            {
                // Holds the samples back, so reading the length below would hang if it waited for
                // them. The length has to come from the declared count and rate.
                gate.Wait();
                return [.. Enumerable.Repeat(Level, 8000)];
            },
            sampleRate: 8000
        );
        Assert.Equal(1f, later.Length);

        gate.Set();
        (_source.Clip, _source.Loops) = (later, true);
        _source.Play();
        Assert.Equal(Level, Listen(0.5f).Left, 0.001f);
    }

    [Fact]
    public void A_clip_made_to_the_wrong_length_says_so_when_its_samples_are_wanted()
    {
        var wrong = Sound.RenderLater("Wrong", 100, () => new float[99], sampleRate: 100);

        // Creating the clip doesn't throw; the 99 samples are held against the promised 100 when
        // they are read.
        Assert.Contains("99", Assert.Throws<InvalidOperationException>(() => wrong.Samples).Message);
    }

    /// <summary>
    /// Mixes the given time and returns its last frame, which leaves short gain ramps time to
    /// settle. Left and right samples alternate, so the frame count is cut to a whole number before
    /// it is doubled.
    /// </summary>
    private static (float Left, float Right) Listen(float seconds = 0.1f)
    {
        var stereo = new float[2 * (int)(seconds * SoundOutput.SampleRate)];
        SoundOutput.Mix(stereo);
        return (stereo[^2], stereo[^1]);
    }
}
