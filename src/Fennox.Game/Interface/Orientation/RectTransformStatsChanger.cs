using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Gives a rectangle one of two placements, by the orientation of the screen.</summary>
public sealed class RectTransformStatsChanger : StatsChangerScreenOrientationBase
{
    [Authored]
    internal UiRect _targetRectTransform = null!;

    [Authored]
    internal RectTransformStats _portraitStats;

    [Authored]
    internal RectTransformStats _landscapeStats;

    /// <summary>Records the rectangle's present placement as the portrait one.</summary>
    public void SaveStats_Portrait() => _portraitStats = RectTransformStats.Of(_targetRectTransform);

    /// <summary>Records the rectangle's present placement as the landscape one.</summary>
    public void SaveStats_Landscape() => _landscapeStats = RectTransformStats.Of(_targetRectTransform);

    protected override void DisplayPortrait() => Apply(_portraitStats);

    protected override void DisplayLandscape() => Apply(_landscapeStats);

    private void Apply(RectTransformStats stats)
    {
        if (_targetRectTransform.IsAlive())
        {
            stats.ApplyTo(_targetRectTransform);
        }
    }
}
