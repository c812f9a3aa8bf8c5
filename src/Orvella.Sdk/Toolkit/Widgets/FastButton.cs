using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>A button that clicks as it goes down, at most twice a second.</summary>
public class FastButton : Button
{
    private const float QuietSeconds = 0.5f;

    private float _lastClickTime;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsInteractable || Clock.RealTime - _lastClickTime < QuietSeconds)
        {
            return;
        }

        _lastClickTime = Clock.RealTime;
        Clicked.Raise();
    }

    // The press has clicked already.
    public override void OnClick(PointerEvent pointer) { }
}
