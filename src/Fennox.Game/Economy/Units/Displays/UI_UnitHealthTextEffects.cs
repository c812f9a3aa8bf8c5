/*
 * Listens to one unit's health and answers each change with a text effect taken from a gain pool
 * or a loss pool. Both pools are fetched before subscribing, so the handler never runs ahead of
 * the lookup. Unsubscribing on destruction keeps the health component from calling into a
 * destroyed display.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.CombatSystem.UI;

/// <summary>Floats a fading number above a unit for every gain and loss of health.</summary>
public sealed class UI_UnitHealthTextEffects : Component
{
    [Authored]
    internal UnitHealth _unitHealth = null!;

    [Authored]
    internal Transform _playableEffectPoint = null!;

    [Authored]
    internal string _healthGainPlayableId = "";

    [Authored]
    internal string _healthLosePlayableId = "";

    [Authored]
    internal string _healthGainPlayableTextFormat = "+{0}";

    /// <summary>
    /// The number put in is an unsigned Delta, so the sign must stand in the text: 50 falling to 38
    /// shows -12.
    /// </summary>
    [Authored]
    internal string _healthLosePlayableTextFormat = "-{0}";

    [Authored]
    internal Color _healthGainPlayableColor = Color.White;

    [Authored]
    internal Color _healthLosePlayableColor = Color.White;

    private PlayableManager.PlayableObjectPool? _healthGainEffectObjectPool;
    private PlayableManager.PlayableObjectPool? _healthLoseEffectObjectPool;

    protected override void OnStart()
    {
        _healthGainEffectObjectPool = PlayableManager.GetPool(_healthGainPlayableId);
        _healthLoseEffectObjectPool = PlayableManager.GetPool(_healthLosePlayableId);
        _unitHealth.HealthChanged += OnHealthChanged;
    }

    protected override void OnDestroy() => _unitHealth.HealthChanged -= OnHealthChanged;

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        var (pool, format, color) = change.Increased
            ? (_healthGainEffectObjectPool, _healthGainPlayableTextFormat, _healthGainPlayableColor)
            : (_healthLoseEffectObjectPool, _healthLosePlayableTextFormat, _healthLosePlayableColor);

        // When there is no pool, or it yields no effect, the number is skipped without an error.
        pool?.GetObject<PlayableTextFadeAway>()
            ?.Play(_playableEffectPoint.Position, string.Format(format, change.Delta), color);
    }
}
