/*
 * Gives CuttingTool what is particular to the saw: when it is selected and busy, its sound and its
 * animation. Its first Run after being enabled also moves the tractor's targeting from the drill's
 * vision to the saw's.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>The tractor's saw, which fells trees.</summary>
public sealed class Chopper : CuttingTool
{
    public const string ANIMATION_SAW = "sawing";

    [Authored]
    internal Staff_Car _car = null!;

    [Authored]
    internal Animator _sawAnimator = null!;

    [Authored]
    internal SoundSource _choppingAudio = null!;

    private bool _toggledVisions;

    public UnitHealth? NearestHealth => _visionManager.NearestEnemyUnit;

    protected override bool IsSelected => _car.IsChopperState;
    /// <summary>
    /// The base tool's own test is not enough: the tractor must be active too.
    /// </summary>
    protected override bool IsBusy => base.IsBusy && _car.IsActive;
    protected override SoundSource Audio => _choppingAudio;

    /// <summary>Makes the tractor's attacks the saw's.</summary>
    public void ToggleVisions() => SwitchVision(from: DrillVision, to: SawVision);

    protected override void Animate(bool isBusy) => _sawAnimator.SetBool(ANIMATION_SAW, isBusy);

    protected override void Run()
    {
        base.Run();
        // Switches once per enabling; OnDisable clears the flag, so the saw takes the vision back
        // when its turn comes again.
        if (!_toggledVisions)
        {
            _toggledVisions = true;
            ToggleVisions();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _toggledVisions = false;
    }
}
