/*
 * Builds and holds the sound player: listener, music source, effect pool, clip cache and list of
 * plays. Static calls reach it through Instance, which has Init make a player whenever none is
 * alive, so the first call settles the sizes. A play by path goes from FindClip to a source, then
 * Register files a record of it and CountUse links the source to the cached clip. Mute settings
 * live in the preferences and are given to sources as they are made.
 */
using System.Collections;
using Fennox.Engine.Audio;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Orvella.Toolkit;

namespace Orvella.Core.Audio;

/// <summary>The SDK's own sound player, made on first use: one music source and a fixed bank of effect sources.</summary>
public sealed partial class AudioManager : Component
{
    private const string MuteBGMKey = "IsMuteBGM";
    private const string MuteSFXKey = "IsMuteSFX";
    private const string FollowTag = "[AudioManager - CoroutineListener_AutoPositioning]";

    private static AudioManager? _instance;

    private readonly SoundListener _listener;
    private readonly SoundSource _bgm;
    private readonly List<SoundSource> _sfxPool = [];
    private readonly CacheAudio _cachedAudio;
    private readonly AudioPlayList _playList = new();
    private Routine? _coroutineListenerAutoPositioning;

    private AudioManager(SceneObject root, int sfxPoolingCount, CacheAudio cache)
    {
        _cachedAudio = cache;
        _listener = root.Child("Listener").Add<SoundListener>();
        // The mute getters read only the preferences. Were they to go through Instance, they would
        // call Init while _instance is still unset, and so on without end.
        _bgm = root.Child("BGM").Add(new SoundSource { IsMuted = IsMuteBGM });

        var bank = root.Child("SFXPool");
        // A count of zero or less gives an empty pool, with which every effect is dropped.
        for (var i = 0; i < sfxPoolingCount; i++)
        {
            _sfxPool.Add(bank.Child($"SFX_{i:00}").Add(new SoundSource { IsMuted = IsMuteSFX }));
        }
    }

    public static bool IsMuteBGM
    {
        get => Preferences.GetInt(MuteBGMKey) == 1;
        // Saved first, so a player that is made by the next line already starts with the new
        // value.
        set
        {
            Preferences.SetInt(MuteBGMKey, value ? 1 : 0);
            Instance._bgm.IsMuted = value;
        }
    }

    public static bool IsMuteSFX
    {
        get => Preferences.GetInt(MuteSFXKey) == 1;
        // Reaches the whole pool, so effects that are already playing are muted or unmuted as
        // well.
        set
        {
            Preferences.SetInt(MuteSFXKey, value ? 1 : 0);
            Instance._sfxPool.ForEach(source => source.IsMuted = value);
        }
    }

    /// <summary>
    /// Checks on each access that the player is alive; one that was destroyed is replaced by a new
    /// one with the usual sizes.
    /// </summary>
    private static AudioManager Instance
    {
        get
        {
            Init();
            return _instance!;
        }
    }

    /// <summary>Needed only for other sizes than the usual, and then before any other call.</summary>
    public static void Init(
        int sfxPoolingCount = 64,
        int autoClearCondition = 64,
        int autoClearTargetCount = 32
    )
    {
        // While a player lives the arguments are ignored, which is why other sizes must be given
        // before anything else touches Instance.
        if (_instance.IsAlive())
        {
            return;
        }

        var root = new SceneObject(nameof(AudioManager));
        root.KeepAcrossScenes();
        _instance = root.Add(
            new AudioManager(root, sfxPoolingCount, new CacheAudio(autoClearCondition, autoClearTargetCount))
        );
    }

    /// <summary>
    /// Loads a clip ahead of its first play. True also when it was cached before, false when no
    /// sound is found at the path.
    /// </summary>
    public static bool CacheAudio(string resourcePath, bool preloadData) =>
        Instance._cachedAudio.Cache(resourcePath, preloadData);

    public static void ClearAudio_All()
    {
        // Stops the running plays first, so their sources let go of the clips before the cache
        // unloads them.
        StopAudio_All();
        Instance._cachedAudio.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int target) =>
        Instance._cachedAudio.ClearAudio_BasedOnPriority(target);

    public static void StopAudio_All() => Instance._playList.StopAudio_All();

    public static void StopAudio_TargetKey(object? key) => Instance._playList.StopAudio_TargetKey(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    /// <summary>
    /// While a follow routine runs, its next step overwrites the position given here.
    /// </summary>
    public static void SetListener_Position(Vector3 position)
    {
        if (Instance._listener.IsAlive())
        {
            Instance._listener.Transform.Position = position;
        }
    }

    /// <summary>The listener follows the target until that is gone or another is given.</summary>
    public static void SetListener_AutoPositioning(Transform? target) =>
        Instance.SwapCoroutine(ref Instance._coroutineListenerAutoPositioning, Instance.Follow(target));

    /// <summary>
    /// Not a mere lookup: a path not yet cached is loaded, which can push little-played clips out
    /// of the cache.
    /// </summary>
    private static ClipInfo? FindClip(string resourcePath) =>
        Instance._cachedAudio.GetClipInfo(resourcePath, preloadData: false);

    /// <summary>
    /// A record without a source means nothing was played, so the count stays as it is. The record
    /// is passed through to let callers chain the call.
    /// </summary>
    private static AudioPlayInfo CountUse(ClipInfo clip, AudioPlayInfo play)
    {
        if (play.Source is not null)
        {
            clip.Chain(play.Source);
        }

        return play;
    }

    /// <summary>
    /// Call it only after Play: adding to a known key removes records that are not playing, and one
    /// made too early would go at once.
    /// </summary>
    private AudioPlayInfo Register(object? key, SoundSource source, float delay)
    {
        var record = new AudioPlayInfo(source, delay);
        _playList.AddPlayDict(key, record);
        return record;
    }

    /// <summary>
    /// With a null target it logs, skips the loop and ends, leaving the listener where it stands.
    /// </summary>
    private IEnumerator Follow(Transform? target)
    {
        if (_listener.IsGone())
        {
            Log.Warning($"{FollowTag} Listener is null !");
        }
        else if (target.IsGone())
        {
            Log.Warning($"{FollowTag} Target is null !");
        }

        // Both are tested again each frame, since either may be destroyed between two steps.
        while (_listener.IsAlive() && target.IsAlive())
        {
            _listener.Transform.Position = target.Position;
            yield return null;
        }
    }
}
