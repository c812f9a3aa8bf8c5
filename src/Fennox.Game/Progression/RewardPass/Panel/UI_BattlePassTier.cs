using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>The strip above one tier's column, which shows it as owned or leads to its purchase panel.</summary>
public sealed class UI_BattlePassTier : Component
{
    [Authored]
    internal OpenCloseEventSO _battlePassPanelOpenCloseEvent = null!;

    /// <summary>None for the free tier.</summary>
    [Authored]
    internal OpenCloseEventSO? _tierPanelOpenCloseEvent;

    [Authored]
    internal BattlePass_ConfigHolderSO _configHolder = null!;

    [Authored]
    internal BattlePassItemType _tierType;

    [Authored]
    internal SceneObject _buyButtonParent = null!;

    [Authored]
    internal SceneObject _boughtParent = null!;

    public void OnClickBuy()
    {
        _battlePassPanelOpenCloseEvent.RaiseOnClose();
        _tierPanelOpenCloseEvent?.RaiseOnOpen();
    }

    protected override void OnEnable()
    {
        var isOwned = _tierType == BattlePassItemType.Free || _configHolder.Config.IsBought(_tierType);
        _buyButtonParent.SetActive(!isOwned);
        _boughtParent.SetActive(isOwned);
    }
}
