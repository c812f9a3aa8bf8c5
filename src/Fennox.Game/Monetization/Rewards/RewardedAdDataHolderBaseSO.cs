using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Ads;

namespace Fennox.Monetization;

/// <summary>A reward for watching a video: how pickups and side offers present it, and what it gives.</summary>
public abstract class RewardedAdDataHolderBaseSO : DataAsset, IRewardedAdDataHolder
{
    [Authored]
    internal Sprite _icon = null!;

    [Authored]
    public RVType Type { get; init; }

    [Authored]
    public RVAreaType AreaType { get; init; }

    [Authored]
    public Sprite IconForUIOffer { get; init; } = null!;

    [Authored]
    public string RVId { get; init; } = "Pickup;MISSING_ID";

    [Authored]
    public ERewardedPlacement Placement { get; init; }

    [Authored]
    public string Label { get; init; } = "";

    [Authored]
    public string Text { get; init; } = "";

    /// <summary>The side offer's line; a timed reward shows only what follows the last ";".</summary>
    [Authored]
    public string SideRVText { get; init; } = "";

    [Authored]
    public Template PickupVisualObject { get; init; } = null!;

    [Authored]
    public Template? UiVisualObject2D { get; init; }

    [Authored]
    public Template? UiVisualObject3D { get; init; }

    /// <summary>The controller group that a value boost frees when it ends.</summary>
    [Authored]
    public RewardedAdPickupControllerSettingsSO? Settings { get; init; }

    public Sprite Icon => _icon;

    public virtual bool HasLimitedEffectDuration => false;

    public virtual float EffectDuration => 0f;

    /// <summary>Gives the reward and tells the game that one of its kind was taken.</summary>
    public void GrantTo(RewardedAdPickupPickerBase picker)
    {
        Apply(picker);
        GlobalEvents.PublishRVPicked(Type);
    }

    protected abstract void Apply(RewardedAdPickupPickerBase picker);
}
