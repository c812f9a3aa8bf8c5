using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Marks an object as an ad board that stands in the world.</summary>
public sealed class AdBoardAd : Component
{
    protected override void OnWake() => AdBoardAdsManager.Instance.Register(this);

    protected override void OnDestroy() => AdBoardAdsManager.Instance.Unregister(this);
}
