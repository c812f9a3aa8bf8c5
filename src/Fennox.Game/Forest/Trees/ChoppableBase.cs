using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>Anything that the tractor can cut or break: it has health, drops things and reports its death.</summary>
/// <remarks>A forest has thousands, so nothing on a standing one runs per frame; it only answers its health's events.</remarks>
public abstract class ChoppableBase : Component
{
    [Authored]
    internal Unit _unit = null!;

    /// <summary>The state that the discovery book records for it.</summary>
    [Authored]
    internal ChoppableResourceState _state;

    [Authored]
    internal ChoppableVisualChanger? _visiualManager;

    [Authored]
    internal DamageParticlePlayer? _damageParticlePlayer;

    [Authored]
    internal UnitHealth _health = null!;

    [Authored]
    internal int _amountToDrop;

    [Authored]
    internal Transform _droppingPosition = null!;

    /// <summary>The parts of its model, which a pooled tree dresses as one type or another.</summary>
    [Authored]
    internal MeshRenderer[] _meshRenderers = [];

    /// <summary>Raised when it is disabled while dead.</summary>
    public event Action? Chopped;

    public ChoppableResourceState State => _state;
    public ChoppableVisualChanger? VisualManager => _visiualManager;
    public DamageParticlePlayer? DamageParticlePlayer => _damageParticlePlayer;
    public UnitHealth Health => _health;
    public bool IsDead => _health.IsDead;
    public int AmountToDrop => _amountToDrop;

    public MeshRenderer[] MeshRenderers
    {
        get => _meshRenderers;
        set => _meshRenderers = value;
    }

    public virtual void PlayAudio() { }

    public virtual void DropResource() { }

    public virtual void ChangeType(ChoppableResourceType newType) { }

    public virtual void ChangeType(Resource newResource) { }

    protected static void PlaySound(string clipId)
    {
        if (clipId.Length > 0)
        {
            AudioManager.Play(clipId);
        }
    }

    protected override void OnWake() => _health.HealthChanged += VibrateOnHit;

    protected override void OnEnable()
    {
        _health.ResetHealth();
        _unit.SetAlive(true);
        ChoppablesManager.Instance.RegisterChoppable(this);
    }

    protected override void OnDisable()
    {
        if (IsDead)
        {
            Chopped?.Invoke();
        }

        ChoppablesManager.Instance.UnregisterChoppable(this);
    }

    protected override void OnDestroy() => _health.HealthChanged -= VibrateOnHit;

    private static void VibrateOnHit(UnitHealthChangedEventData change)
    {
        if (change.Decreased)
        {
            HapticsManager.LightImpactHaptic();
        }
    }
}
