/*
 * Sets up the animator of a PersonRig: a body layer that moves between standing, walking and
 * landing, and further layers for carrying, sitting, waving and pushing. The body layer chooses
 * between standing and walking by the speed parameter, which other code must keep up to date on
 * the animator. The pose methods write to the rig's joints, with an arm's or leg's Side of -1 or 1
 * mirroring the movement.
 */
using Fennox.Engine.Animation;

namespace Fennox.Content.Art;

/// <summary>The states and layers of a person's animator.</summary>
public sealed class PersonMotion
{
    /// <summary>A float parameter, in metres a second.</summary>
    public const string SpeedParameter = "MoveSpeed";

    /// <summary>A trigger: the squash of touching down.</summary>
    public const string LandedTrigger = "landed";

    public const int CarryLayer = 1;
    public const int SitLayer = 2;
    public const int WaveLayer = 3;
    public const int PushLayer = 5;

    private const float WalkingFrom = 0.2f;
    private const float StrideSeconds = 0.5f;
    private const float StrideSpeed = 4.5f;
    private const float ArmSpread = 10f;

    private readonly PersonRig _rig;

    /// <summary>
    /// Uses the rig's animator at once, so the rig must have created it first; the joints are only
    /// read later, while posing.
    /// </summary>
    internal PersonMotion(PersonRig rig)
    {
        _rig = rig;
        var animator = rig.Animator;
        var body = animator.Layer();
        var idle = body.Loop("Idle", 2.4f, Stand);
        var land = body.Once("Land", 0.45f, Land);
        // The stride keeps pace with the ground speed: 4.5 metres a second plays it at normal
        // rate, 9 would double it but is held at 1.7, and a crawl stays at 0.6.
        Walk = body.Loop("Walk", StrideSeconds, Stride)
            .WithSpeed(() => Math.Clamp(Speed / StrideSpeed, 0.6f, 1.7f));
        // Landing always ends in idle; someone still moving goes on to Walk from there by the
        // speed condition.
        body.OnTrigger(null, land, LandedTrigger, fade: 0f)
            .AtEnd(land, idle)
            .When(idle, Walk, () => Speed > WalkingFrom)
            .When(Walk, idle, () => Speed <= WalkingFrom);

        animator.Layer(CarryLayer).Loop("Carry", posing: pose => Reach(pose, -55f, -35f));
        animator.Layer(SitLayer).Loop("Sit", 0.3f, Sit);
        animator.Layer(WaveLayer).Loop("Wave", 0.7f, Wave);
        animator.Layer(PushLayer).Loop("Push", posing: pose => Reach(pose, -70f, -10f));
    }

    /// <summary>The feet land at phases 0.25 and 0.75.</summary>
    public AnimatorState Walk { get; }

    private float Speed => _rig.Animator.GetFloat(SpeedParameter);

    private void Stand(Pose pose)
    {
        var breath = pose.Wave();
        pose.Move(_rig.Chest.Transform, new(0, breath * 0.012f, 0));
        pose.Rotate(_rig.Head.Transform, new(-8f, pose.Wave(shift: 0.2f) * 5f, 0));
        foreach (var arm in _rig.Arms)
        {
            pose.Rotate(arm.Shoulder, new(0, 0, arm.Side * (ArmSpread + (breath * 2f))));
            pose.Rotate(arm.Elbow, new(-12f, 0, 0));
        }
    }

    private void Stride(Pose pose)
    {
        var swing = pose.Wave();
        // The hips are highest, at 0.03, as the legs pass each other, and lowest, at -0.06, when
        // they are furthest apart and the feet land.
        pose.Move(_rig.Hips.Transform, new(0, 0.03f - (MathF.Abs(swing) * 0.09f), 0));
        pose.Rotate(_rig.StackPoint, new(-5f, 0, swing * 2.5f));
        pose.Rotate(_rig.Chest.Transform, new(7f, swing * -7f, 0));
        pose.Rotate(_rig.Head.Transform, new(-12f, swing * 5f, 0));
        foreach (var leg in _rig.Legs)
        {
            pose.Rotate(leg.Hip, new(swing * leg.Side * 46f, 0, 0));
        }

        foreach (var arm in _rig.Arms)
        {
            // The minus sign swings each arm against the leg on its own side.
            pose.Rotate(arm.Shoulder, new(swing * arm.Side * -50f, 0, arm.Side * ArmSpread));
            pose.Rotate(arm.Elbow, new(-45f, 0, 0));
        }
    }

    private void Land(Pose pose)
    {
        // Zero at both ends, so the pose starts and finishes at rest, and weighted to the early
        // part; at phase 0.5 it is 0.25.
        var squash = MathF.Sin(pose.Phase * MathF.PI) * (1 - pose.Phase) * 0.5f;
        // Scaling about the hips shortens the legs by this same amount, so lowering the hips with
        // it keeps the feet on the ground.
        pose.Move(_rig.Hips.Transform, new(0, -squash * BodyModels.HipHeight, 0));
        pose.Scale(_rig.Hips.Transform, new(1 + squash, 1 - squash, 1 + squash));
    }

    private void Sit(Pose pose)
    {
        Reach(pose, -65f, -15f);
        pose.Move(_rig.Chest.Transform, new(0, pose.Wave() * 0.01f, 0));
        foreach (var leg in _rig.Legs)
        {
            pose.Rotate(leg.Hip, new(-72f, leg.Side * 10f, 0));
        }
    }

    private void Wave(Pose pose)
    {
        // Index 1 is the right arm, so the shoulder angle needs no Side factor.
        var arm = _rig.Arms[1];
        pose.Rotate(arm.Shoulder, new(0, 0, 115f));
        pose.Rotate(arm.Elbow, new(0, 0, 25f + (pose.Wave() * 25f)));
    }

    /// <summary>
    /// Side is left out because both arms pitch forward alike.
    /// </summary>
    private void Reach(Pose pose, float shoulderPitch, float elbowPitch)
    {
        foreach (var arm in _rig.Arms)
        {
            pose.Rotate(arm.Shoulder, new(shoulderPitch, 0, 0));
            pose.Rotate(arm.Elbow, new(elbowPitch, 0, 0));
        }
    }
}
