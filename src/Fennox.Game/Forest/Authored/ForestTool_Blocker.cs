/*
 * Runs the gate of one ForestTool_Tile, from price tag to removal. The tile calls Initialize after
 * it has set its own resource, price and unlocked state, which the gate reads. UnlockTile is the
 * paid way in and UnlockTileFree the unpaid one; both end in UnlockMethod, which has the tile mark
 * itself as bought and the next one placed, then plays Open. A tile restored as bought also goes
 * through UnlockMethod, but without animation or XP.
 */
using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Forest;

/// <summary>The gate of an authored tile, which shows the price, takes it and flies open.</summary>
public sealed class ForestTool_Blocker : Component
{
    public const string UNLOCK_ANIMATION_KEY = "Unlock";

    private const int XpReward = 15;
    private const float OpeningSeconds = 2.17f;
    private const float RiseHeight = 100f;
    private const float UnaffordableAlpha = 0.5f;

    [Authored]
    internal ForestTool_Tile _tile = null!;

    [Authored]
    internal Button _buyButton = null!;

    [Authored]
    internal Label _tileCountText = null!;

    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal Label _amountText = null!;

    [Authored]
    internal UIFXController _UIFXController = null!;

    [Authored]
    internal StarScatterEffect _starEffect = null!;

    [Authored]
    internal SceneObject _blockerModel = null!;

    [Authored]
    internal SceneObject[] _objectsToDisableBeforeAnimation = [];

    [Authored]
    internal Animator[] _animators = [];

    [Authored]
    internal AttentionCameraSettings _attentionSettings = new();

    [Authored]
    internal SceneObject _trigger = null!;

    private readonly Wait _deactivationDelay = Wait.Seconds(OpeningSeconds);
    private Resource? _resource;
    private int _price;

    public SceneObject Trigger => _trigger;

    private bool IsFree => _price <= 0;

    public void Initialize()
    {
        _resource = _tile.Resource;
        _price = _tile.Price;

        _tileCountText.Text = $"Area {_tile.TileOrder}";
        _resourceIcon.Sprite = _resource.Icon;
        _amountText.Text = IsFree ? "FREE" : $"{_price}";

        if (_tile.IsUnlocked)
        {
            UnlockMethod(animate: false);
        }
    }

    /// <summary>
    /// A price of zero or less passes without a look at the resource. With a price but no resource,
    /// the comparison with null is false.
    /// </summary>
    public bool CanAfford() => IsFree || _resource?.Amount >= _price;

    /// <summary>Dims the price while it cannot be paid.</summary>
    public void CheckCanAfford()
    {
        // The gate does not listen to the resource, so the dimming is only as fresh as the last
        // call.
        var color = Color.White with { A = CanAfford() ? 1f : UnaffordableAlpha };
        _amountText.Color = color;
        _resourceIcon.Color = color;
    }

    /// <summary>Buys the tile, or tells the player what is missing.</summary>
    public void UnlockTile()
    {
        // Before Initialize the price is 0, which CanAfford takes as free, so the missing resource
        // has to be caught here.
        if (_tile.IsUnlocked || _resource is null)
        {
            return;
        }

        if (!CanAfford())
        {
            var button = _buyButton.Transform.Position;
            ToastMessageManager.ToastMessage(
                $"Not enough {_resource.DisplayName}",
                new Vector2(button.X, button.Y)
            );
            if (RVsManager.HasInstance)
            {
                RVsManager.Instance.RaiseConditionSatisfied(RVType.Money);
            }

            return;
        }

        _starEffect.TriggerScatter();
        UnlockMethod(animate: true);
        // A negative price is free; without the floor of 0, a price of -5 would pay the player 5.
        _resource.Amount -= Math.Max(_price, 0);
    }

    public void UnlockTileFree()
    {
        if (!_tile.IsUnlocked)
        {
            UnlockMethod(animate: true);
        }
    }

    public void UnlockMethod(bool animate)
    {
        ForestManager.Instance.ForestUnlockConditionSatisfied?.Invoke();
        // For a restored tile this returns at once, since IsUnlocked is already true.
        _tile.UnlockTile();

        // Hiding the gate at once keeps a load from replaying the opening and from granting the 15
        // XP again.
        if (!animate)
        {
            SceneObject.SetActive(false);
            return;
        }

        AnimateChoppables();
        XPManager.AddXp(XpReward, publishOnRewardEventsChannel: false);
    }

    /// <summary>Plays the gate's opening.</summary>
    public void AnimateChoppables() => StartRoutine(Open());

    protected override void OnStart() => _buyButton.Clicked.AddListener(UnlockTile);

    protected override void OnDestroy() => _buyButton.Clicked.RemoveListener(UnlockTile);

    private IEnumerator Open()
    {
        AttentionCamera.EnqueueAttentionTarget(_attentionSettings);
        ForestManager.Instance.ForestUnlockConditionSatisfied?.Invoke();
        _UIFXController.AnimateBeforeDisable();

        var model = _blockerModel.Transform;
        model.TweenLocalMoveY(model.LocalPosition.Y + RiseHeight, OpeningSeconds);

        foreach (var part in _objectsToDisableBeforeAnimation)
        {
            part.SetActive(false);
        }

        foreach (var animator in _animators)
        {
            animator.SetTrigger(UNLOCK_ANIMATION_KEY);
        }

        // The wait equals the length of the rise, so the gate is switched off only once the model
        // has had time to go up.
        yield return _deactivationDelay;
        SceneObject.SetActive(false);
    }
}
