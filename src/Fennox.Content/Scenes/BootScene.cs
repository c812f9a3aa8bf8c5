/*
 * Assembles the object tree that outlasts single levels. Build makes one root, marks it with
 * KeepAlive, and gives each concern its own child: first saving, settings and audio, then what
 * other builders add, and level loading last. The parts share little beyond the assets and the
 * root, so a manager added here has to hang below that root to live as long as the rest.
 */
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.DevTools;
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using SaveSystem.Internal;

namespace Fennox.Content.Scenes;

/// <summary>The managers that last for the whole run. It opens the save and loads the level played last.</summary>
public static class BootScene
{
    public static void Build(GameAssets assets)
    {
        var root = new SceneObject("Boot");
        root.Add<KeepAlive>();

        AddSaving(root.Child("Saving"), assets);
        AddSettings(root.Child("Settings"));
        AddAudio(root.Child("Audio"), assets);
        BootMonetization.Build(assets, root.Child("Monetization"));
        assets.Catalogue.AddControllers(root.Child("Customization"));
        BootAnalytics.Build(assets, root.Child("Analytics"));
        LoadingOverlay.Build(assets, root);
        ErrorConsole.Build(assets.Ui, root);
        // It is handed the root itself, the parent of everything built here, and not just its own
        // child.
        root.Child("Reload").Add(new Debug_ReloadHandler { _persistentObjectsParent = root });
        AddLevelLoading(root.Child("Levels"));
    }

    private static void AddSaving(SceneObject owner, GameAssets assets)
    {
        // One list serves both the save handler and the fresh install detector, so the two cannot
        // disagree about which databases exist. It holds "global" and one id for each level: a
        // plan with number 3 gives "level-3". Renumbering a plan therefore points its level at
        // another database.
        var databases = new DatabaseIdsSO
        {
            _databaseIds = ["global", .. assets.Levels.Select(level => $"level-{level.Plan.Number}")],
        };

        owner.Add(new InternalSaveHandler { _databaseIds = databases });
        owner.Add<SaveManager>();
        owner.Add(
            new GlobalDatabaseSubsystemsLoader
            {
                _databaseSubsystemObjects = [assets.Currencies.OfPlayer, assets.PermanentUpgrades.Group],
            }
        );
        owner.Add(new FreshInstallDetector { _databaseIds = databases });
    }

    private static void AddSettings(SceneObject owner)
    {
        owner.Add(
            new SettingsDatabase
            {
                _keyToMappingListHolder = new() { SettingsDefaultValuesAssetList = [SettingKeys.Defaults()] },
            }
        );
        owner.Add<CultureInfoInitializer>();
    }

    /// <summary>
    /// Both effect sources go through the same mixer group, and differ in that the placed one is
    /// fully spatial. Music has a source and a group of its own, so its volume can be set apart
    /// from the effects.
    /// </summary>
    private static void AddAudio(SceneObject owner, GameAssets assets)
    {
        var effects = assets.Mixer[AudioManager.SfxGroup];
        owner.Add(
            new AudioManager
            {
                _database = SoundTable.Build(assets.Sounds),
                _audioSource2D = owner.Child("Flat").Add(new SoundSource { Group = effects }),
                _audioSource3D = owner
                    .Child("Placed")
                    .Add(new SoundSource { Group = effects, SpatialBlend = 1f }),
                _audioMixer = assets.Mixer,
                _sfxDatabaseKey = SettingKeys.Sound,
                _musicDatabaseKey = SettingKeys.Music,
                _vibrationDatabaseKey = SettingKeys.Vibration,
            }
        );
        owner
            .Child("Music")
            .Add(
                new SoundSource
                {
                    Clip = assets.Sounds.Music,
                    Group = assets.Mixer[AudioManager.MusicGroup],
                    Volume = 0.6f,
                    Loops = true,
                    PlaysOnEnable = true,
                }
            );
    }

    private static void AddLevelLoading(SceneObject owner)
    {
        owner.Add<SceneLoader>();
        owner.Add<GamePauser>();
        owner.Add<LevelManager>();
        owner.Add<DelayedAction>();
        owner.Add<GameplaySceneLoader>();
    }
}
