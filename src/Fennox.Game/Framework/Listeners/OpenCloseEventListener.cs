/*
 * Ties two wired responses to the open and close sides of a channel between enabling and
 * disabling.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls when a channel opens and others when it closes.</summary>
public sealed class OpenCloseEventListener : Component
{
    [Authored]
    internal OpenCloseEventSO OpenCloseEvent = null!;

    [Authored]
    internal SceneEvent ResponseOnOpen = new();

    [Authored]
    internal SceneEvent ResponseOnClose = new();

    protected override void OnEnable()
    {
        OpenCloseEvent.OnOpen += ResponseOnOpen.Raise;
        OpenCloseEvent.OnClose += ResponseOnClose.Raise;
    }

    protected override void OnDisable()
    {
        // Removal works because delegates compare by target and method, so the response objects
        // must be the ones added on enabling.
        OpenCloseEvent.OnOpen -= ResponseOnOpen.Raise;
        OpenCloseEvent.OnClose -= ResponseOnClose.Raise;
    }
}
