/*
 * Loads the saved total on start, adds the time of each frame to it, and writes it back whenever
 * SaveManager raises OnUpload.
 */
using Fennox.Engine.Timing;
using Fennox.Framework;

namespace VelmorGames.Analytics;

/// <summary>Counts the seconds played in this level, and keeps the total in the level's save.</summary>
public sealed class AnalyticsDataCenter : Singleton<AnalyticsDataCenter>
{
    private const string TOTAL_PLAY_TIME_KEY = "__analytics_data";

    private AnalyticsData _data = new();

    /// <summary>
    /// Throws without an instance, so that a missing counter is not taken for a play time of 0.
    /// </summary>
    public static float TotalPlayTime =>
        HasInstance
            ? Instance._data.TotalPlayTime
            : throw new InvalidOperationException($"There is no {nameof(AnalyticsDataCenter)}.");

    protected override void OnStart()
    {
        // A level without saved data starts from 0. Loading replaces the whole object, so it has
        // to come before the counting.
        _data = SaveManager.Download<AnalyticsData>(TOTAL_PLAY_TIME_KEY) ?? new AnalyticsData();
        SaveManager.OnUpload += Save;
    }

    protected override void OnFrame() => _data.TotalPlayTime += Clock.DeltaTime;

    protected override void OnDestroy() => SaveManager.OnUpload -= Save;

    private void Save() => SaveManager.Upload(TOTAL_PLAY_TIME_KEY, _data);

    public sealed class AnalyticsData
    {
        public float TotalPlayTime;
    }
}
