/*
 * Turns the tractor's tool state and movement into what is seen and aimed at. A state comes from
 * the shared event, or from the authored value in OnWake, and goes through UpdateChopperVisual to
 * the listeners, the visuals and the vision centre. Separately, OnFrame runs the smoke and ends
 * the mud according to movement. Carrying is inherited from StaffBase.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using VelmorGames.CombatSystem;

namespace Fennox.Workers;

/// <summary>The tractor: which tool it shows, whether it is driven, and its smoke and mud.</summary>
public sealed class Staff_Car : StaffBase
{
    [Authored]
    internal Vacuumer _vacuumer = null!;

    [Authored]
    internal ChopperState _state;

    [Authored]
    internal ChopperStateEventSO _chopperStateChangeEvent = null!;

    [Authored]
    internal ChopperStateVisual[] _stateVisuals = [];

    [Authored]
    internal CharacterMoveIntensityTracker _moveIntensityTracker = null!;

    [Authored]
    internal UnitWeaponVisionManager _visionManager = null!;

    [Authored]
    internal Transform _grinderChopPoint = null!;

    [Authored]
    internal Transform _drillChopPoint = null!;

    /// <summary>
    /// Governs the smoke and mud, while IsMoving reads _moveIntensityTracker.
    /// </summary>
    [Authored]
    internal CharacterMoveIntensityTracker _movementTracker = null!;

    [Authored]
    internal ParticleEmitter _carSmoke = null!;

    [Authored]
    internal ParticleEmitter _mudParticle = null!;

    [Authored]
    internal SceneObject _driver = null!;

    /// <summary>
    /// The authored starting value raises no ActivityChanged; only the setter does.
    /// </summary>
    [Authored]
    internal bool _isActive;

    public event Action<ChopperState>? StateChanged;

    /// <summary>Raised at every write of <see cref="IsActive"/>, also of the same value.</summary>
    public event Action<bool>? ActivityChanged;

    /// <summary>Whether the player is driving.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            ActivityChanged?.Invoke(value);
        }
    }

    public Vacuumer Vacuumer => _vacuumer;

    public SceneObject Driver => _driver;

    public bool IsMoving => _moveIntensityTracker.IsMoving;

    public bool IsChopperState => _state == ChopperState.Chopping;

    public bool IsCollectingState => _state == ChopperState.Collecting;

    public bool IsDrillingState => _state == ChopperState.Drilling;

    public void UpdateChopperVisual(ChopperState state)
    {
        _state = state;
        // Listeners already read the new state here, but the visuals and the vision centre still
        // stand as before.
        StateChanged?.Invoke(state);
        // Order matters for an object listed under two states: the later entry has the last word,
        // even when it switches the object off.
        foreach (var visual in _stateVisuals)
        {
            visual.Apply(state, _animator);
        }

        // Every state but Drilling uses the grinder's point.
        _visionManager.Center = IsDrillingState ? _drillChopPoint : _grinderChopPoint;
    }

    public void PlayMudParticle()
    {
        // A request while standing is dropped, not remembered, so the caller must ask again once
        // the tractor moves.
        if (_movementTracker.IsMoving)
        {
            KeepPlaying(_mudParticle);
        }
    }

    public void StopMudParticle() => KeepStopped(_mudParticle);

    protected override void OnWake()
    {
        // Shows the authored state at once, without waiting for the first event.
        UpdateChopperVisual(_state);
        _chopperStateChangeEvent.StateChanged += UpdateChopperVisual;
    }

    protected override void OnFrame()
    {
        if (_movementTracker.IsMoving)
        {
            KeepPlaying(_carSmoke);
            // Leaves the mud as it is, since only PlayMudParticle starts it.
            return;
        }

        KeepStopped(_carSmoke);
        KeepStopped(_mudParticle);
    }

    protected override void OnDestroy()
    {
        // The base removes the stack listeners that drive the carrying pose.
        base.OnDestroy();
        _chopperStateChangeEvent.StateChanged -= UpdateChopperVisual;
    }

    private static void KeepPlaying(ParticleEmitter effect)
    {
        // Called in every moving frame, so Play is reached only when the effect is not yet
        // running.
        if (!effect.IsPlaying)
        {
            effect.Play();
        }
    }

    private static void KeepStopped(ParticleEmitter effect)
    {
        if (effect.IsPlaying)
        {
            effect.Stop();
        }
    }

    /// <summary>What the tractor shows and runs in one tool state.</summary>
    public sealed class ChopperStateVisual
    {
        [Authored]
        internal ChopperState State;

        /// <summary>The animator switch that is on in this state; empty for none.</summary>
        [Authored]
        internal string AnimationName = "";

        [Authored]
        internal SceneObject[] _objectsToActivate = [];

        [Authored]
        internal Component[] _componentsToActivate = [];

        [Authored]
        internal Component[] _componentsToDeactivate = [];

        internal void Apply(ChopperState current, Animator animator)
        {
            var matches = State == current;
            _objectsToActivate.SetAllActive(matches);
            // Components are written only on a match, unlike the objects above. Leaving a state
            // doesn't switch its components back; the state entered must list them in its own
            // arrays.
            if (matches)
            {
                Array.ForEach(_componentsToActivate, component => component.Enabled = true);
                Array.ForEach(_componentsToDeactivate, component => component.Enabled = false);
            }

            if (AnimationName.Length > 0)
            {
                animator.SetBool(AnimationName, matches);
            }
        }
    }
}
