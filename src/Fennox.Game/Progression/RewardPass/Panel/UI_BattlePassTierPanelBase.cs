using System.Collections;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>The purchase panel of a paid tier, which can lead back to the pass.</summary>
public abstract class UI_BattlePassTierPanelBase : UI_PanelBase
{
    [Authored]
    internal OpenCloseEventSO _battlePassPanelOpenCloseEvent = null!;

    public void OpenBattlePassPanelWithDelay() => StartRoutine(ReturnToPass());

    private IEnumerator ReturnToPass()
    {
        _openCloseEvent.RaiseOnClose();
        yield return null;
        _battlePassPanelOpenCloseEvent.RaiseOnOpen();
    }
}
