using Fennox.Engine.Scenes;

namespace Fennox.Services.Ads;

/// <summary>Supplies the ad boards in the world with simulated ads; without it they stay blank.</summary>
public sealed class AdBoardService : Component
{
    [Authored]
    internal float _secondsPerAd = 30f;

    internal static AdBoardService? Running { get; private set; }

    protected override void OnEnable() => Running = this;

    protected override void OnDisable()
    {
        if (Running == this)
        {
            Running = null;
        }
    }
}
