/*
 * Builds one player per database entry on wake, keyed by clip id, and the static play methods look
 * the player up and hand over to it. A missing manager or unknown id logs a warning and plays
 * nothing. On start it subscribes to three settings and applies their stored values; later changes
 * arrive through the same setters. Sound and music are switched through mixer levels, vibration
 * through the haptics manager.
 */
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Plays sound effects by id, and applies the sound, music and vibration switches.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string SfxGroup = "SFX";
    public const string MusicGroup = "BGM";

    private const float FullDecibels = 0f;

    [Authored]
    internal AudioClipDatabase _database = null!;

    [Authored]
    internal SoundSource _audioSource2D = null!;

    [Authored]
    internal SoundSource _audioSource3D = null!;

    [Authored]
    internal Mixer _audioMixer = null!;

    [Authored]
    internal string _sfxDatabaseKey = null!;

    [Authored]
    internal string _musicDatabaseKey = null!;

    [Authored]
    internal string _vibrationDatabaseKey = null!;

    /// <summary>
    /// Empty until wake, so an id looked up earlier counts as not found.
    /// </summary>
    private Dictionary<string, AudioClipPlayer> _audioPlayers = [];

    public bool SFXEnabled { get; private set; }

    public bool MusicEnabled { get; private set; }

    public bool VibrationEnabled { get; private set; }

    /// <summary>Plays a clip once; a volume or pitch that is left out is the clip's own.</summary>
    public static void Play(string id, float? volume = null, float? pitch = null) =>
        FindAudioPlayer(id)?.Play(volume, pitch);

    /// <summary>Plays a clip at whatever volume its source was left with.</summary>
    public static void PlayWithPitch(string id, float? pitch) => FindAudioPlayer(id)?.Play(pitch);

    /// <summary>
    /// Moves the source that the clip shares with others of its kind. A spatial clip later played
    /// without a position sounds from wherever that source was left.
    /// </summary>
    public static void PlayAtPosition(
        string id,
        Vector3 position,
        float? volume = null,
        float? pitch = null
    ) => FindAudioPlayer(id)?.PlayAtPosition(position, volume, pitch);

    /// <summary>
    /// Applies the value without writing it to the settings. Clips still play while muted, so their
    /// haptics go on under the vibration switch alone.
    /// </summary>
    public void SetSFXEnabled(string value)
    {
        SFXEnabled = value.ToBool();
        SetMixerGroupEnabled(SfxGroup, SFXEnabled);
    }

    public void SetMusicEnabled(string value)
    {
        MusicEnabled = value.ToBool();
        SetMixerGroupEnabled(MusicGroup, MusicEnabled);
    }

    public void SetVibrationEnabled(string value)
    {
        VibrationEnabled = value.ToBool();
        HapticsManager.SetHapticsEnabled(VibrationEnabled);
    }

    protected override void OnWake()
    {
        // Players are built on wake rather than on start, so that other components can play clips
        // from their own start.
        base.OnWake();
        InitializePlayers();
    }

    protected override void OnStart()
    {
        SettingsDatabase.AddChangeListener(_sfxDatabaseKey, SetSFXEnabled);
        SettingsDatabase.AddChangeListener(_musicDatabaseKey, SetMusicEnabled);
        SettingsDatabase.AddChangeListener(_vibrationDatabaseKey, SetVibrationEnabled);

        // Applies the stored values now, as the listeners are there for later changes.
        SetSFXEnabled(SettingsDatabase.Get(_sfxDatabaseKey));
        SetMusicEnabled(SettingsDatabase.Get(_musicDatabaseKey));
        SetVibrationEnabled(SettingsDatabase.Get(_vibrationDatabaseKey));
    }

    protected override void OnDestroy()
    {
        // Needs the same key and method as the subscription; two delegates made from one method on
        // one object compare equal, so no reference has to be kept.
        SettingsDatabase.RemoveChangeListener(_sfxDatabaseKey, SetSFXEnabled);
        SettingsDatabase.RemoveChangeListener(_musicDatabaseKey, SetMusicEnabled);
        SettingsDatabase.RemoveChangeListener(_vibrationDatabaseKey, SetVibrationEnabled);
    }

    /// <summary>
    /// The instance check must come first, since the lookup on its right dereferences the instance.
    /// Callers use the null result to skip the play.
    /// </summary>
    private static AudioClipPlayer? FindAudioPlayer(string id) =>
        CheckInstanceForNull() && _instance.TryFindAudioPlayer(id, out var player) ? player : null;

    /// <returns>Whether there is a manager.</returns>
    private static bool CheckInstanceForNull()
    {
        if (!HasInstance)
        {
            VelmorLogger.LogWarning("AudioManager has not yet been initialized");
        }

        return HasInstance;
    }

    private static float AudioMixerBoolToFloat(bool enabled) =>
        enabled ? FullDecibels : MixerGroup.SilentDecibels;

    /// <summary>
    /// Two entries with the same key make ToDictionary throw, which leaves the dictionary empty and
    /// every clip unplayable.
    /// </summary>
    private void InitializePlayers() =>
        _audioPlayers = _database.Entries.ToDictionary(entry => entry.Key, CreatePlayer);

    private bool TryFindAudioPlayer(string id, out AudioClipPlayer? player)
    {
        if (_audioPlayers.TryGetValue(id, out player))
        {
            return true;
        }

        VelmorLogger.LogWarning($"Audio clip with id: {id} was not found!");
        return false;
    }

    /// <summary>
    /// Changes the level of the whole group, so sources keep running while silent and are heard
    /// again when it is restored.
    /// </summary>
    private void SetMixerGroupEnabled(string name, bool enabled) =>
        _audioMixer[name].Decibels = AudioMixerBoolToFloat(enabled);

    /// <summary>
    /// The source is chosen once, here; all spatial clips share one and all others share the
    /// second.
    /// </summary>
    private AudioClipPlayer CreatePlayer(AudioClipData entry) =>
        new(entry, entry.IsSpatial ? _audioSource3D : _audioSource2D);
}
