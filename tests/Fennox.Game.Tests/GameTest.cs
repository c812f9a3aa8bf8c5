using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Framework;
using SaveSystem.Internal;

namespace Fennox.Game.Tests;

/// <summary>The base of tests that need the game's run-wide managers: saves, levels, settings, delays and audio.</summary>
public abstract class GameTest : EngineTest
{
    protected const string SoundSetting = "sound";
    protected const string MusicSetting = "music";
    protected const string VibrationSetting = "vibration";

    /// <summary>The global database and one for each of nine levels.</summary>
    private const int DatabaseCount = 10;

    protected GameTest() => Boot();

    /// <summary>The kept-alive object that carries the managers.</summary>
    protected SceneObject Managers { get; private set; } = null!;

    /// <summary>Settings beyond the three audio switches, with their defaults.</summary>
    protected virtual (string Key, string Value)[] ExtraSettings => [];

    /// <summary>The clips that can be played; any other id only logs a warning.</summary>
    protected virtual AudioClipData[] Sounds => [];

    /// <summary>The preference key of a save database.</summary>
    protected static string DatabaseKey(int databaseId) =>
        InternalSaveHandler.GetDatabasePath($"{databaseId}");

    /// <summary>What a save database last wrote to storage; empty if it never did.</summary>
    protected static string StoredText(int databaseId = SaveManager.GlobalDatabase) =>
        Preferences.GetString(DatabaseKey(databaseId));

    /// <summary>Closes the game, which saves it if a frame has run, and boots the managers again from that save.</summary>
    /// <param name="beforeBoot">Runs on the blank engine, where it can tamper with the preferences.</param>
    protected new void Restart(Action? beforeBoot = null)
    {
        base.Restart();
        beforeBoot?.Invoke();
        Boot();
    }

    private void Boot() =>
        Build(root =>
        {
            var ids = Enumerable.Range(0, DatabaseCount).Select(id => $"{id}");

            Managers = root;
            root.Add(new KeepAlive());
            root.Add(new InternalSaveHandler { _databaseIds = new() { _databaseIds = [.. ids] } });
            root.Add(new SaveManager());
            root.Add(new SceneLoader());
            root.Add(new GamePauser());
            root.Add(new LevelManager());
            root.Add(new DelayedAction());
            AddSettings(root);
            AddAudio(root);
        });

    private void AddAudio(SceneObject root) =>
        root.Add(
            new AudioManager
            {
                _database = new() { _entries = Sounds },
                _audioSource2D = root.Child("Flat sounds").Add(new SoundSource()),
                _audioSource3D = root.Child("Positional sounds").Add(new SoundSource { SpatialBlend = 1f }),
                _audioMixer = new Mixer(AudioManager.SfxGroup, AudioManager.MusicGroup),
                _sfxDatabaseKey = SoundSetting,
                _musicDatabaseKey = MusicSetting,
                _vibrationDatabaseKey = VibrationSetting,
            }
        );

    private void AddSettings(SceneObject root)
    {
        (string Key, string Value)[] settings =
        [
            (SoundSetting, "True"),
            (MusicSetting, "True"),
            (VibrationSetting, "True"),
            .. ExtraSettings,
        ];
        var defaults = new SettingsDefaultValuesAsset
        {
            Strings =
            [
                .. settings.Select(setting => new SettingsDefaultValuesAsset.StringToStringMapping(
                    setting.Key,
                    setting.Value
                )),
            ],
        };

        root.Add(
            new SettingsDatabase
            {
                _keyToMappingListHolder = new() { SettingsDefaultValuesAssetList = [defaults] },
            }
        );
    }
}
