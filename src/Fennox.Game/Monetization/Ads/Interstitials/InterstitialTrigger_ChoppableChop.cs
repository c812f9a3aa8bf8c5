using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Monetization;

/// <summary>Raises the interstitial warning when a tree or rock comes down.</summary>
public sealed class InterstitialTrigger_ChoppableChop : Component
{
    protected override void OnWake() =>
        ChoppablesManager.Instance.ChoppableChopped += FennoxInterstitialsManager.RequestInterstitial;

    protected override void OnDestroy() =>
        ChoppablesManager.Instance.ChoppableChopped -= FennoxInterstitialsManager.RequestInterstitial;
}
