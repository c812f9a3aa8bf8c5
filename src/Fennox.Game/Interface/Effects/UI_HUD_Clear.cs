/*
 * Listens to a panel's open and close events while enabled, and answers each by playing its own
 * list of UIFXControllers: one clears the display, the other brings it back.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Clears the heads-up display away while a panel is open.</summary>
public sealed class UI_HUD_Clear : Component
{
    [Authored]
    internal OpenCloseEventSO _panelOpenEventSO = null!;

    [Authored]
    internal List<UIFXController> _disappearControllers = [];

    [Authored]
    internal List<UIFXController> _appearControllers = [];

    public void ClearHUD() => Play(_disappearControllers);

    public void ShowHUD() => Play(_appearControllers);

    protected override void OnEnable()
    {
        // Removed again in OnDisable, or each re-enabling would add a second handler.
        _panelOpenEventSO.OnOpen += ClearHUD;
        _panelOpenEventSO.OnClose += ShowHUD;
    }

    protected override void OnDisable()
    {
        _panelOpenEventSO.OnOpen -= ClearHUD;
        _panelOpenEventSO.OnClose -= ShowHUD;
    }

    private static void Play(List<UIFXController> controllers)
    {
        foreach (var controller in controllers)
        {
            // Animate starts the routine that sees a play through only on an active object.
            if (controller.IsActiveAndEnabled)
            {
                controller.Animate();
            }
        }
    }
}
