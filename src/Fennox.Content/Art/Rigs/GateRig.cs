/*
 * Builds two posts with an arm each and a padlock between them, then plays a single opening
 * movement on the trigger. Each arm is half the width long and hinged on its post, so the two meet
 * in the middle. Open poses the padlock and both arms from the same phase.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>A padlocked pair of barriers along x, which swing up on the trigger "Unlock".</summary>
public sealed class GateRig
{
    private const float ArmHeight = 1.2f;
    private const float OpeningSeconds = 0.6f;
    private const float OpenDegrees = 85f;

    public GateRig(SceneObject parent, ModelLibrary models, float width)
    {
        Root = parent.Child("GateModel");
        Padlock = Root.Prop(models.Yard.Padlock, new(0, 0.6f, -0.35f));
        Arms = [BuildSide(-1), BuildSide(1)];

        Animator = Root.Add(new Animator());
        var layer = Animator.Layer();
        layer.OnTrigger(layer.Loop("Closed"), layer.Once("Unlock", OpeningSeconds, Open), "Unlock", fade: 0f);

        Transform BuildSide(float side)
        {
            // The right post is turned by 180 degrees, so its arm, modelled along +x, reaches back
            // to the middle, and the same positive angle in Open lifts both arms.
            var post = Root.Prop(models.Yard.GatePost, new(side * width / 2, 0, 0), side < 0 ? 0 : 180);
            return post.Prop(models.Yard.GateArm(width / 2), new(0, ArmHeight, 0)).Transform;
        }
    }

    public SceneObject Root { get; }

    public SceneObject Padlock { get; }

    public Transform[] Arms { get; }

    public Animator Animator { get; }

    private void Open(Pose pose)
    {
        var remaining = 1 - pose.Phase;
        // Shrinks with the cube of the time left, to an eighth at halfway; the floor keeps the
        // scale from reaching zero.
        pose.Scale(Padlock.Transform, new Vector3(MathF.Max(MathF.Pow(remaining, 3), 0.001f)));
        foreach (var arm in Arms)
        {
            // Starts fast and settles gently: halfway through, the arm is already at 63.75 of its
            // 85 degrees.
            pose.Rotate(arm, new(0, 0, OpenDegrees * (1 - (remaining * remaining))));
        }
    }
}
