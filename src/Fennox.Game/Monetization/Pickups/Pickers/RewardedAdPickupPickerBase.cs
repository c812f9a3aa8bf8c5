using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Monetization;

/// <summary>Lets a unit take rewarded pickups; only the one that the player steers is enabled.</summary>
public class RewardedAdPickupPickerBase : Component
{
    /// <summary>The move intensity up to which a unit counts as standing still.</summary>
    protected const float RestingIntensity = 0.05f;

    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal bool _activeWhenMoving;

    [Authored]
    internal OpenCloseEventSO _isInMetaSO = null!;

    private bool _isInMeta;

    public Unit Unit => _unit;

    /// <summary>Whether a pickup under the unit should open its offer now.</summary>
    public virtual bool IsActive => _activeWhenMoving && !_isInMeta;

    protected override void OnWake()
    {
        _isInMetaSO.OnOpen += OnMetaEnter;
        _isInMetaSO.OnClose += OnMetaExit;
    }

    protected override void OnDestroy()
    {
        _isInMetaSO.OnOpen -= OnMetaEnter;
        _isInMetaSO.OnClose -= OnMetaExit;
    }

    private void OnMetaEnter() => _isInMeta = true;

    private void OnMetaExit() => _isInMeta = false;
}
