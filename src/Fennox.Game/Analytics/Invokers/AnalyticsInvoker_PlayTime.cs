using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each full minute played since the level was entered.</summary>
public sealed class AnalyticsInvoker_PlayTime : Component
{
    private const float SecondsPerMinute = 60f;

    private float _timer;
    private int _playTimeMinutes;

    protected override void OnFrame()
    {
        _timer += Clock.DeltaTime;
        if (_timer < SecondsPerMinute)
        {
            return;
        }

        _timer = 0f;
        _playTimeMinutes++;
        AnalyticsChannel.LogPlayTimeReached(_playTimeMinutes);
    }
}
