using Fennox.Engine.Timing;

namespace Fennox.Framework;

/// <summary>Counts the time played in the current scene and announces each whole minute.</summary>
public sealed class PlayTimeCounter : Singleton<PlayTimeCounter>
{
    private const int SecondsPerMinute = 60;

    private bool _invokeOnce;

    /// <summary>Also raised for minute 0, in the scene's first frame.</summary>
    public static event Action? MinutePassed;

    public float PlayTime { get; set; }

    protected override void OnFrame() => UpdatePlayTime();

    private void UpdatePlayTime()
    {
        PlayTime += Clock.DeltaTime;

        if ((int)PlayTime % SecondsPerMinute != 0)
        {
            _invokeOnce = false;
        }
        else if (!_invokeOnce)
        {
            _invokeOnce = true;
            MinutePassed?.Invoke();
        }
    }
}
