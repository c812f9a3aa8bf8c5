using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Services.Ads;

/// <summary>The face of an ad board in the world, which takes the shape of the ads that it plays.</summary>
public sealed class AdSurface : Component
{
    private const float AdWidthPerHeight = 16f / 9f;

    private float _nextAdTime;

    public event Action? PlaybackStarted;

    public AdCreative? Creative { get; private set; }

    public int Impressions { get; private set; }

    // Late, so that whoever subscribes in its start hears of the first ad.
    protected override void OnLateFrame()
    {
        if (AdBoardService.Running is not { } service || Clock.Time < _nextAdTime)
        {
            return;
        }

        _nextAdTime = Clock.Time + service._secondsPerAd;
        Creative = AdCreative.Next();
        Impressions++;

        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { Y = scale.X / AdWidthPerHeight };
        PlaybackStarted?.Invoke();
    }
}
