using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>Shows the model that fits a choppable's health, and asks for a drop for each model that it leaves.</summary>
public sealed class ChoppableVisualChanger : Component
{
    private const float StateChangeEffectScale = 3f;
    private const float DeathEffectHeight = 2f;

    [Authored]
    internal UnitHealth _health = null!;

    [Authored]
    internal Transform? _particleposition;

    /// <summary>The whole model first.</summary>
    [Authored]
    internal PercentModel[] _percentModels = [];

    /// <summary>The effect at death.</summary>
    [Authored]
    internal string _damageParticle = "";

    [Authored]
    internal string _stateChangeParticle = "";

    [Authored]
    internal Color _leavesColor = Color.White;

    public string DamageParticle
    {
        get => _damageParticle;
        set => _damageParticle = value;
    }

    public Color LeavesColor
    {
        get => _leavesColor;
        set => _leavesColor = value;
    }

    private Vector3 EffectPosition =>
        _particleposition?.Position ?? Transform.Position + Vector3.Up * DeathEffectHeight;

    /// <summary>Shows the whole model again, without drops or effects.</summary>
    public void ResetVisuals() => ShowOnly(0);

    /// <summary>Shows the most worn model, without drops or effects.</summary>
    public void ShowLastModel() => ShowOnly(_percentModels.Length - 1);

    protected override void OnWake()
    {
        _health.HealthChanged += OnHealthChanged;
        _health.Died += OnDied;
    }

    protected override void OnDisable() => ResetVisuals();

    protected override void OnDestroy()
    {
        _health.HealthChanged -= OnHealthChanged;
        _health.Died -= OnDied;
    }

    private void ShowOnly(int index)
    {
        for (var i = 0; i < _percentModels.Length; i++)
        {
            _percentModels[i].Visual.SetActive(i == index);
        }
    }

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        if (ModelFor(change.CurrentHealth) is not { } chosen)
        {
            return;
        }

        foreach (var model in _percentModels)
        {
            if (model == chosen && !model.Visual.IsActiveSelf)
            {
                model.Visual.SetActive(true);
                PlayStateChangeEffect();
            }
            else if (model != chosen && model.Visual.IsActiveSelf)
            {
                model.DropResources.Raise();
                model.Visual.SetActive(false);
            }
        }
    }

    /// <summary>The model of the lowest threshold that the health is below.</summary>
    private PercentModel? ModelFor(int health)
    {
        PercentModel? chosen = null;
        foreach (var model in _percentModels)
        {
            var isBelow = 100L * health < (long)model.Percentage * _health.MaxHealth;
            if (isBelow && (chosen is null || model.Percentage < chosen.Percentage))
            {
                chosen = model;
            }
        }

        return chosen;
    }

    private void OnDied(UnitHealthChangedEventData change)
    {
        if (_percentModels is [var first, ..])
        {
            first.DropResources.Raise();
        }

        if (change.Decreased)
        {
            PlayDeathEffect();
        }
    }

    private void PlayStateChangeEffect()
    {
        if (PlayableManager.GetPlayable(_stateChangeParticle) is not { } effect)
        {
            return;
        }

        // Placed rather than parented: a felled tree would take the pooled effect down with it.
        var anchor = _particleposition ?? Transform;
        effect.Transform.Place(anchor.Position, anchor.Rotation);
        effect.Transform.LocalScale = anchor.WorldScale * StateChangeEffectScale;
        effect.Play();
    }

    private void PlayDeathEffect()
    {
        if (PlayableManager.GetPlayable(_damageParticle) is not { } effect)
        {
            return;
        }

        effect.Transform.Position = EffectPosition;
        effect.GetInChildren<ParticleEmitter>()?.StartColor = _leavesColor;
        effect.Play();
    }

    /// <summary>One model, shown while the health is below its percentage and below no lower one.</summary>
    public sealed class PercentModel(SceneObject visual, int percentage)
    {
        public SceneObject Visual => visual;
        public int Percentage => percentage;

        /// <summary>Raised when the model is left behind; the first model's also at death.</summary>
        public SceneEvent DropResources { get; } = new();
    }
}
