using System.Collections;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using Fennox.Progression;

namespace Fennox.Interface;

/// <summary>Lays the left-hand column out again when boosts or quests come and go.</summary>
public sealed class LeftButtonLayoutRefresher : Component
{
    [Authored]
    internal ColumnLayout _layoutGroup = null!;

    [Authored]
    internal UI_DisplayableEffectService _rvDisplay = null!;

    /// <summary>None in a level that has the task panel instead.</summary>
    [Authored]
    internal DynamicQuestListView? _questView;

    protected override void OnWake()
    {
        _rvDisplay.EffectAdded += Refresh;
        _rvDisplay.EffectRemoved += Refresh;
        _questView?.ListUpdated += Refresh;
    }

    protected override void OnDestroy()
    {
        _rvDisplay.EffectAdded -= Refresh;
        _rvDisplay.EffectRemoved -= Refresh;
        _questView?.ListUpdated -= Refresh;
    }

    private void Refresh()
    {
        if (SceneObject.IsActive)
        {
            StartRoutine(RebuildNextFrame());
        }
    }

    private IEnumerator RebuildNextFrame()
    {
        yield return null;
        Layout.RebuildNow(_layoutGroup.Rect);
    }
}
