/*
 * Loads the settings asset once and shares it with the other analytics code, which falls back to
 * default stage names while there is none.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Analytics;

public static partial class AnalyticsSender
{
    public const string ASSET_FILE_NAME = "AnalyticsV2Settings";

    private const string LoadTag = "[AnalyticsV2.Sender.LoadSettings]";

    private static AnalyticsV2Settings? _settings;

    /// <summary>None while the asset has not been loaded.</summary>
    public static AnalyticsV2Settings? Settings => _settings;

    /// <summary>
    /// Without a loaded asset each read builds a fresh object with the defaults "world" and
    /// "stage", so callers need no null check.
    /// </summary>
    internal static AnalyticsV2Settings._StageSettings StageSettings => _settings?.StageSettings ?? new();

    public static void LoadSettings()
    {
        if (_settings is not null)
        {
            Log.Info($"<color=#ff8855>{LoadTag}</color> already loaded.");
            return;
        }

        _settings = AssetLibrary.Load<AnalyticsV2Settings>(AnalyticsV2Settings.AssetPath);
        // The field stays null after a failed load, so a later call tries again instead of
        // reporting "already loaded".
        if (_settings is null)
        {
            Log.Error($"{LoadTag} 셋팅 파일을 로드하지 못했습니다.");
            return;
        }

        Log.Info($"<color=#ff8855>{LoadTag}</color> 셋팅 파일 로드에 성공했습니다.");
    }
}
