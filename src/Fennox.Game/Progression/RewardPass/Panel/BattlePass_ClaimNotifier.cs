using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Shows a bubble while some reward of the pass can be claimed.</summary>
public sealed class BattlePass_ClaimNotifier : Component
{
    [Authored]
    internal BattlePass_ConfigHolderSO _configHolder = null!;

    [Authored]
    internal GameEvent _requestItemDataUpdate = null!;

    [Authored]
    internal SceneObject _bubbleParent = null!;

    protected override void OnWake()
    {
        XPManager.LevelChanged += Check;
        _requestItemDataUpdate.Raised += Check;
        Check();
    }

    // The manager may wake later than this, and only then loads which tiers are owned.
    protected override void OnStart() => Check();

    protected override void OnDestroy()
    {
        XPManager.LevelChanged -= Check;
        _requestItemDataUpdate.Raised -= Check;
    }

    private void Check() =>
        _bubbleParent.SetActive(_configHolder.Config.ItemsList.Exists(row => row.IsClaimable()));
}
