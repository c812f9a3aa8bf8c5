using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Progression;

/// <summary>Shows a hint when a finished quest is left unclaimed, and at once for the first quest.</summary>
/// <remarks>It sits beside the display. The hint belongs inside the claim view, which hides it the rest of the time.</remarks>
public sealed class UI_QuestHintDisplay : Component
{
    [Authored]
    internal float _hintShowDelay;

    [Authored]
    internal SceneObject _hintObject = null!;

    private float _hintShowTimer;

    public void ShowHint(bool show) => _hintObject.SetActive(show);

    protected override void OnWake()
    {
        HideHint();

        var questDisplay = Require<UI_QuestDisplay>();
        questDisplay.Shown += HideHint;
        questDisplay.Hidden += HideHint;
        questDisplay.BecameClaimable += RestartTimer;
    }

    protected override void OnFrame()
    {
        _hintShowTimer -= Clock.DeltaTime;
        ShowHint(_hintShowTimer <= 0f);
    }

    private void HideHint() => ShowHint(false);

    private void RestartTimer() => _hintShowTimer = QuestSystem.CurrentIndex == 0 ? 0f : _hintShowDelay;
}
