using Fennox.Framework;
using VelmorGames.Analytics;

namespace Fennox.Game.Tests.Analytics;

/// <summary>The base of tests that read the design events of a running logger.</summary>
public abstract class AnalyticsTest : GameTest
{
    protected List<string> Events { get; } = [];

    protected static string Level => $"Level-{LevelManager.GetActiveLevel()}";

    protected T StartLogger<T>(T logger, AnalyticsLoggerSettingsSO? settings = null)
        where T : AnalyticsLoggerBase
    {
        logger._settings = settings ?? new();
        Build(root =>
        {
            root.Add(logger);
            root.Child("Play time").Add(new AnalyticsDataCenter());
        });
        AnalyticsLoggerBase.EventLogged = (_, _, text) => Events.Add(text);
        Frames();
        return logger;
    }
}
