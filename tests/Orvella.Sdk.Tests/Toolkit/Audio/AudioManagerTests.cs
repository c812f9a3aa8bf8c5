/*
 * Checks the static AudioManager: its pool of effect sources, clip cache, background music, mute
 * setting, 3D options and listener. Publish registers half-second silent clips, and the tests move
 * game time past or short of that length to decide whether a play has ended. A play returns an
 * AudioPlayInfo, through which the tests look at the source and control it.
 */
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Orvella.Core.Audio;

namespace Orvella.Tests.Toolkit;

public class AudioManagerTests : EngineTest
{
    [Fact]
    public void With_every_source_busy_the_new_effect_is_dropped_until_a_key_is_stopped()
    {
        AudioManager.Init(sfxPoolingCount: 3);
        var clip = Publish("beep");
        var key = new object();
        // Two plays share the key and the third has none, so stopping the key must free exactly
        // the first two sources.
        AudioPlayInfo[] plays =
        [
            AudioManager.PlaySFX(key, "beep", loop: true),
            AudioManager.PlaySFX(key, clip, loop: true),
            AudioManager.PlaySFX(clip, loop: true),
        ];
        // Four times the clip length: only looping keeps the three sources busy this long.
        Seconds(2f);

        Assert.Null(AudioManager.PlaySFX(clip).Source);
        Assert.Contains(Logged, line => line.Message.Contains("Need more SFX's Source"));

        AudioManager.StopAudio_TargetKey(key);
        Assert.Equal([false, false, true], plays.Select(play => play.IsPlaying));
        Assert.Equal("SFX_00", AudioManager.PlaySFX(clip).Source!.SceneObject.Name);
    }

    [Fact]
    public void A_finished_plays_record_cannot_touch_the_next_play_on_its_source()
    {
        AudioManager.Init(sfxPoolingCount: 1);
        var clip = Publish("beep");
        var old = AudioManager.PlaySFX(clip);
        // Outlasts the half-second clip, so the single source is free and the next play takes it
        // over.
        Seconds(0.6f);
        var next = AudioManager.PlaySFX(clip, volume: 0.8f);

        old.Volume = 0.1f;
        old.Stop();
        // The old record has lost its source: it reads 0, and neither its volume change nor its
        // Stop reaches the new play at 0.8.
        Assert.Equal((0f, 0.8f), (old.Volume, next.Volume));
    }

    [Fact]
    public void A_full_cache_keeps_the_clips_in_use_and_the_most_played()
    {
        var cache = new CacheAudio(0, 0);
        var source = Build(root => root.Add<SoundSource>());
        for (var i = 0; i < 15; i++)
        {
            source.Clip = Publish($"{i}");
            var info = cache.GetClipInfo($"{i}", preloadData: false)!;
            // Clip i is played 15 - i times, so "0" has 15 plays and "14" only one.
            for (var plays = i; plays < 15; plays++)
            {
                source.Play();
                info.Chain(source);
            }
        }

        Publish("new");
        cache.Cache("new", preloadData: true);
        // Seven of the fifteen stay: "14", which the source still holds despite its single play,
        // and the six most played, "0" to "5". The new clip makes eight; ordinal order puts "14"
        // before "2".
        Assert.Equal(["0", "1", "14", "2", "3", "4", "5", "new"], cache.Paths.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_playlist_loops_over_the_tracks_that_load_until_other_music_starts()
    {
        Sound[] tracks = [Publish("a"), Publish("b")];
        // The empty and the missing path are passed over, so the list alternates between a and b.
        var music = AudioManager.PlayBGMList(["a", "", "missing", "b"]).Source!;
        Assert.Same(tracks[0], music.Clip);
        Until(() => music.Clip == tracks[1], withinSeconds: 1f);
        Until(() => music.Clip == tracks[0], withinSeconds: 1f);

        var single = AudioManager.PlayBGM("b");
        // A list in which nothing loads must leave the current music alone; after 2 s the
        // half-second track plays only because it loops.
        AudioManager.PlayBGMList(["missing"]);
        Seconds(2f);
        Assert.True(single.IsPlaying);

        AudioManager.ClearAudio_All();
        Assert.False(AudioManager.IsPlayingBGM);
    }

    [Fact]
    public void Muting_is_remembered_at_the_next_start()
    {
        AudioManager.IsMuteSFX = true;
        Assert.True(AudioManager.PlaySFX(Publish("beep")).Source!.IsMuted);

        Restart();
        // The mute setting survives the restart and applies to effects alone, so music on the same
        // clip is heard.
        Assert.True(AudioManager.PlaySFX(Publish("beep")).Source!.IsMuted);
        Assert.False(AudioManager.PlayBGM("beep").Source!.IsMuted);
    }

    [Fact]
    public void Only_an_empty_option_gets_the_defaults()
    {
        var clip = Publish("beep");
        Assert.Equal(500f, AudioManager.PlaySFX(clip).Source!.MaxDistance);

        // Once any field is set, the option is used as given: 9 and 400 are limited to 5 and 360,
        // and the unset distance stays 0 instead of becoming 500.
        var source = AudioManager.PlaySFX(clip, option3D: new() { DopplerLevel = 9f, Spread = 400 }).Source!;
        Assert.Equal((5f, 360f, 0f), (source.DopplerLevel, source.Spread, source.MaxDistance));
    }

    [Fact]
    public void A_listener_that_follows_a_target_towards_a_sound_hears_it_faster()
    {
        var runner = Build(root => root.Transform);
        AudioManager.SetListener_AutoPositioning(runner);
        var option = PlayOption3D.GenerateDefaultOption() with
        {
            WorldPosition = new(500f, 0f, 0f),
            SpatialBlend = 1f,
        };
        var bent = AudioManager.PlaySFX(Publish("siren"), option3D: option);
        var flat = AudioManager.PlaySFX("siren");
        // At 60 frames a second, 24 frames take 0.4 s, too short for the half-second clip at
        // normal speed. Only the play with the Doppler effect, sped up by the approach, has
        // finished by then.
        for (var frame = 0; frame < 24; frame++)
        {
            runner.Position += new Vector3(2f, 0f, 0f);
            Frames();
        }

        Assert.Equal((false, true), (bent.IsPlaying, flat.IsPlaying));

        AudioManager.SetListener_AutoPositioning(null);
        runner.Position = Vector3.Zero;
        Frames();
        // The listener had followed to 24 × 2 = 48 and stays there once it has no target, although
        // the runner went back to zero.
        Assert.Equal(48f, Stage.Find<SoundListener>()!.Transform.Position.X);
    }

    private static Sound Publish(string path)
    {
        // 50 samples at 100 per second last 0.5 s, the length on which the waiting times in these
        // tests rest.
        var halfSecond = new Sound(path, new float[50], sampleRate: 100);
        AssetLibrary.Add(path, halfSecond);
        return halfSecond;
    }
}
