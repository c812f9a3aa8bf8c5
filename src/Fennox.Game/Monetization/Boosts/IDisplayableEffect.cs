using Fennox.Engine.Rendering;

namespace Fennox.Monetization;

/// <summary>Anything that the list of running boosts can show.</summary>
public interface IDisplayableEffect
{
    Sprite Icon { get; }

    bool HasLimitedEffectDuration { get; }

    /// <summary>How long the effect lasts, in seconds.</summary>
    float EffectDuration { get; }
}
