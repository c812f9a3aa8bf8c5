/*
 * The cover starts hidden, appears when a purchase is requested and goes when one finishes,
 * whatever the result.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Covers the screen while the store handles a purchase.</summary>
public sealed class OrvellaProcessLoadingUI : Component
{
    [Authored]
    internal SceneObject _body = null!;

    protected override void OnStart()
    {
        Hide();
        PurchaseEvents.PurchaseRequested += Show;
        PurchaseEvents.PurchaseFinished += Hide;
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive the scene, so a handler left behind would still be
        // called for a destroyed cover.
        PurchaseEvents.PurchaseRequested -= Show;
        PurchaseEvents.PurchaseFinished -= Hide;
    }

    private void Show() => _body.SetActive(true);

    private void Hide() => _body.SetActive(false);
}
