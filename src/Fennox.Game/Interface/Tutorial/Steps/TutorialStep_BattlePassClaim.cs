/*
 * Follows one item of the reward pass from the moment its row exists until it is claimed.
 * SetUpgradeButton runs at the start and again each time the pass is initialized; it finds the
 * item, listens for its claim and makes its button pulse. The panel's enable and disable events
 * switch between pointing at that button and the step's ordinary pointer. ReleaseItem undoes the
 * hold on the item, both before a new lookup and when the step stops.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Interface;

/// <summary>Leads the player into the reward pass, and to the claim button of one of its items.</summary>
public sealed class TutorialStep_BattlePassClaim : TutorialStepCounterBase
{
    private const float PulseFrom = 0.9f;
    private const float PulseTo = 1.1f;
    private const float PulseSeconds = 0.25f;

    [Authored]
    internal BattlePassManager _spawner = null!;

    [Authored]
    internal Transform _buttonsParent = null!;

    [Authored]
    internal BattlePassItemType _tierType;

    [Authored]
    internal int _buttonChildIndex;

    [Authored]
    internal OnEnabledDisabledEvent _battlePassPanelEvents = null!;

    [Authored]
    internal UI_AttentionPointerSettings _clickUpgradeSettings = new();

    private BattlePass_ItemSO? _item;
    private Transform? _claimButton;
    private Tween? _pulseTween;

    /// <summary>
    /// The hand goes to the claim button only while that button exists and the panel is open;
    /// otherwise the base step's hand applies.
    /// </summary>
    public override UI_AttentionPointerSettings? Hand =>
        _claimButton.IsAlive() && _battlePassPanelEvents.SceneObject.IsActive
            ? _clickUpgradeSettings
            : base.Hand;

    /// <summary>
    /// Asks the item itself as well as the count, so a reward claimed before this step began also
    /// completes it.
    /// </summary>
    public override bool IsCompleted() => _item?.IsClaimed() == true || base.IsCompleted();

    protected override void StartListening()
    {
        _battlePassPanelEvents.EnableEvent.AddListener(ActivateButtonPointer);
        _battlePassPanelEvents.DisableEvent.AddListener(SetPointer);
        _spawner.Initialized += SetUpgradeButton;

        // The pass may have built its rows before this step began.
        SetUpgradeButton();
    }

    protected override void StopListening()
    {
        _battlePassPanelEvents.EnableEvent.RemoveListener(ActivateButtonPointer);
        _battlePassPanelEvents.DisableEvent.RemoveListener(SetPointer);
        _spawner.Initialized -= SetUpgradeButton;
        ReleaseItem();
        UI_AttentionPointer.ClearTarget();
    }

    private void SetUpgradeButton()
    {
        // Lets go of the earlier item first, as a repeated initialization would otherwise add a
        // second claim handler and leave the old pulse running.
        ReleaseItem();
        if (GetItem() is not { Item: not null } view)
        {
            return;
        }

        _item = view.Item;
        // An item that is already claimed ends the step here, before any handler or pulse is set
        // up.
        if (IsCompleted())
        {
            Complete();
            return;
        }

        _item.Claimed += IncreaseCounter;
        _claimButton = view._claimButton.Transform;
        // Swings between 0.9 and 1.1 of full size, a quarter of a second each way, until
        // ReleaseItem kills it.
        _pulseTween = _claimButton
            .TweenScale(PulseTo, PulseSeconds)
            .From(new Vector3(PulseFrom))
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);

        // With the panel already open no enable event is due, so the hand is placed here.
        if (_battlePassPanelEvents.SceneObject.IsActive)
        {
            ActivateButtonPointer();
        }
    }

    private BattlePass_Item? GetItem()
    {
        // An index past the last row gives null, which carries through the lookups below, so the
        // caller gets null and leaves the button unset.
        var row =
            _buttonChildIndex < _buttonsParent.ChildCount ? _buttonsParent.Children[_buttonChildIndex] : null;
        var itemSet = row?.SceneObject.Get<BattlePass_ItemSet>();

        return _tierType switch
        {
            BattlePassItemType.Free => itemSet?._freeItem,
            BattlePassItemType.Manager => itemSet?._mediumItem,
            BattlePassItemType.CEO => itemSet?._ceoItem,
            _ => null,
        };
    }

    private void ReleaseItem()
    {
        _item?.Claimed -= IncreaseCounter;
        _pulseTween?.Kill();
        // Clearing the button sends Hand back to the base step's. _item is kept, so IsCompleted
        // can still see the claim after the step has stopped listening.
        _claimButton = null;
    }

    private void ActivateButtonPointer()
    {
        if (_claimButton.IsAlive())
        {
            _clickUpgradeSettings.TargetTransform = _claimButton;
            UI_AttentionPointer.SetTarget(_clickUpgradeSettings);
        }
    }
}
