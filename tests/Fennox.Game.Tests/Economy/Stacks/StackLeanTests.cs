/*
 * Checks how a carried stack leans with its carrier's pace and trades that lean with a joint.
 * While the pace is up, the stack works out its own lean; at a stop it writes the lean to the
 * joint and from then on follows the joint. Pace lets the test set the intensity directly, and its
 * transform doubles as the joint.
 */
using Fennox.Economy;
using Fennox.Workers;

namespace Fennox.Game.Tests.Economy;

public sealed class StackLeanTests : ResourceObjectTest
{
    [Fact]
    public void A_stack_leans_back_on_the_run_and_hands_the_lean_to_its_joint_at_a_stop()
    {
        var pace = Build(root => root.Add(new Pace { Intensity = 1f }));
        var joint = pace.Transform;
        var stack = Build(root =>
        {
            root.Add(new ObjectStackShiftSource { _shiftIntensitySource = pace, _shiftJoint = joint });
            return root.Add(new ShiftedSingleColumnResourceStack());
        });
        var bundle = Bundle();
        stack.InitializeWithObjects([bundle]);

        Seconds(1.5f);
        AssertNear(new Vector3(0f, 0f, -3f), bundle.Transform.LocalPosition);

        pace.Intensity = 0f;
        Frames();
        Assert.Equal(1f, joint.LocalPosition.Y);

        // Moving the joint by hand shows who is in charge: the bundle follows within one frame.
        joint.LocalPosition = Vector3.Zero;
        Frames();
        AssertNear(new Vector3(0f, 0f, -0.3f), bundle.Transform.LocalPosition);
    }

    private sealed class Pace : MoveIntensitySource
    {
        public float Intensity { get; set; }

        public override float MoveIntensity => Intensity;
    }
}
