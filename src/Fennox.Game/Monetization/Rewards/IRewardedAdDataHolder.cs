using Fennox.Engine.Scenes;
using Orvella.Liftgate.Ads;

namespace Fennox.Monetization;

/// <summary>What the offer panel needs to present a reward.</summary>
public interface IRewardedAdDataHolder : IDisplayableEffect
{
    /// <summary>The caller id under which the video is requested.</summary>
    string RVId { get; }

    ERewardedPlacement Placement { get; }

    string Label { get; }

    string Text { get; }

    /// <summary>The reward's own card; without one the panel uses its default.</summary>
    Template? UiVisualObject2D { get; }

    Template? UiVisualObject3D { get; }
}
