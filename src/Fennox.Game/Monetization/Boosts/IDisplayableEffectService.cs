/*
 * Lets boosts be listed and taken off without their owners knowing the display component.
 */
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>The list of running boosts.</summary>
public interface IDisplayableEffectService : IService
{
    void AddEffect(IDisplayableEffect effect, RVType effectRVType);

    void RemoveEffect(IDisplayableEffect effect, RVType effectRVType);
}
