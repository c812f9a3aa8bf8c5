using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.Util.Cheat;

/// <summary>Keeps a label in step with a text that is too costly to ask for in every frame.</summary>
internal sealed class LiveText(Label label, Func<string> onUpdate)
{
    private const float UPDATE_INTERVAL = 0.2f;

    private float _nextLabelUpdateTime;

    public void RefreshIfDue()
    {
        if (Clock.Time >= _nextLabelUpdateTime)
        {
            _nextLabelUpdateTime = Clock.Time + UPDATE_INTERVAL;
            label.Text = onUpdate();
        }
    }
}
