/*
 * Supplies the drill's own parts to the frame loop in CuttingTool, which calls Animate in each
 * frame and Attack on its beat while the drilling state is selected. Enabling the drill moves the
 * weapon vision from the saw to the drill.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>The tractor's drill, which breaks rocks.</summary>
public sealed class Drill : CuttingTool
{
    public const string ANIMATION_DRILL = "drilling";

    [Authored]
    internal Staff_Car _staff = null!;

    [Authored]
    internal Animator _drillAnimator = null!;

    [Authored]
    internal SoundSource _drillingAudio = null!;

    private bool _hasStarted;

    /// <summary>The rock that the drill aimed at in its last strike.</summary>
    public UnitHealth? ClosestDrillable { get; private set; }

    protected override bool IsSelected => _staff.IsDrillingState;
    protected override SoundSource Audio => _drillingAudio;

    protected override void Animate(bool isBusy) => _drillAnimator.SetBool(ANIMATION_DRILL, isBusy);

    protected override void Attack()
    {
        base.Attack();
        ClosestDrillable = _visionManager.NearestEnemyUnit;
    }

    protected override void OnEnable()
    {
        // The first enabling can come before the visions may be switched, so OnStart makes that
        // first switch and only later enablings make it here.
        if (_hasStarted)
        {
            SwitchVision(from: SawVision, to: DrillVision);
        }
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        SwitchVision(from: SawVision, to: DrillVision);
    }
}
