using Fennox.Engine.Audio;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>What the saw and the drill share: they spin while there is work, and strike on a fixed beat.</summary>
[RunOrder(1)] // Starts after the vision manager, whose visions cannot be switched before that.
public abstract class CuttingTool : Component
{
    protected const int SawVision = 0;
    protected const int DrillVision = 1;

    [Authored]
    internal CharacterMoveIntensityTracker _movementTracker = null!;

    [Authored]
    internal UnitWeaponVisionManager _visionManager = null!;

    [Authored]
    internal ParticleEmitter _spinParticle = null!;

    [Authored]
    internal float _attackInterval = 0.1f;

    private float _attackTimer;

    /// <summary>Whether the tractor is in this tool's state.</summary>
    protected abstract bool IsSelected { get; }

    protected abstract SoundSource Audio { get; }

    protected virtual bool IsBusy => _movementTracker.IsMoving || _visionManager.CurrentVision is not null;

    protected abstract void Animate(bool isBusy);

    protected virtual void Attack() => _visionManager.AttackNearbyEnemyUnits();

    /// <summary>Runs in every frame in which the tractor drives with this tool.</summary>
    protected virtual void Run()
    {
        if (!Audio.IsPlaying)
        {
            Audio.Play();
        }

        if (!_spinParticle.IsPlaying)
        {
            _spinParticle.Play();
        }
    }

    protected void SwitchVision(int from, int to)
    {
        _visionManager.WeaponVisions[from].Disable();
        _visionManager.WeaponVisions[to].Enable();
    }

    protected override void OnFrame()
    {
        var isBusy = IsBusy;
        if (IsSelected && _movementTracker.IsMoving)
        {
            Run();
        }
        else if (!isBusy)
        {
            Rest();
        }

        Animate(isBusy);
        if (!IsSelected)
        {
            return;
        }

        _attackTimer += Clock.DeltaTime;
        if (isBusy && _attackTimer >= _attackInterval)
        {
            _attackTimer = 0f;
            Attack();
        }
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        Audio.Stop();
        _spinParticle.Stop();
    }
}
