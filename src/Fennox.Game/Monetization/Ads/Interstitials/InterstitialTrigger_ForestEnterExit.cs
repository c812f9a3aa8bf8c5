/*
 * Hooks the same static request method to three authored game events on wake, so a raise of each
 * one becomes an interstitial request, and unhooks it on destroy.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Raises the interstitial warning when the player enters, leaves or is recalled from the forest.</summary>
public sealed class InterstitialTrigger_ForestEnterExit : Component
{
    [Authored]
    internal GameEvent _enterEvent = null!;

    [Authored]
    internal GameEvent _exitEvent = null!;

    [Authored]
    internal GameEvent _recallEvent = null!;

    protected override void OnWake()
    {
        _enterEvent.Raised += FennoxInterstitialsManager.RequestInterstitial;
        _exitEvent.Raised += FennoxInterstitialsManager.RequestInterstitial;
        _recallEvent.Raised += FennoxInterstitialsManager.RequestInterstitial;
    }

    /// <summary>
    /// Must mirror OnWake event by event: the handler is static, so a subscription left on a
    /// surviving event would go on requesting after this component is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        _enterEvent.Raised -= FennoxInterstitialsManager.RequestInterstitial;
        _exitEvent.Raised -= FennoxInterstitialsManager.RequestInterstitial;
        _recallEvent.Raised -= FennoxInterstitialsManager.RequestInterstitial;
    }
}
