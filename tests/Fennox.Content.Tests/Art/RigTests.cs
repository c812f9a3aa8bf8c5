/*
 * Builds character and gate rigs and lets frames run, then checks that a change to one part or to
 * the animator shows in the joints.
 */
using Fennox.Content.Art;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Tests.Art;

public class RigTests : EngineTest
{
    private readonly ModelLibrary _models = new();

    [Fact]
    public void A_garment_put_on_one_joint_covers_the_others()
    {
        var person = Build(root => new PersonRig(root, _models, Outfit.Man));

        person.Pants.Mesh = _models.Wardrobe.Pants(PantsStyle.Shorts);
        person.Shirt.OwnMaterials[MeshBuilder.PaintSlot].Tint = Palette.Teal;
        // The change is made on one joint only, and the others are compared after the rig has had
        // frames to follow.
        Frames();

        var sleeve = person.Arms[0].Shoulder.SceneObject.Require<MeshRenderer>();
        Assert.Same(person.Pants.Mesh, person.Legs[1].Pants.Mesh);
        Assert.Equal(Palette.Teal, sleeve.MaterialOf(MeshBuilder.PaintSlot).Tint);
    }

    [Fact]
    public void A_carrier_walks_with_both_hands_under_the_stack()
    {
        var person = Build(root => new PersonRig(root, _models, Outfit.Man));

        person.Animator.SetFloat(PersonMotion.SpeedParameter, 4f);
        person.Animator.SetLayerWeight(PersonMotion.CarryLayer, 1f);
        // Waits for the moment in the stride when the first leg is well forward, since the other
        // must then be equally far back.
        Until(() => person.Legs[0].Shoe.Transform.Position.Z > 0.3f);

        Assert.True(person.Legs[1].Shoe.Transform.Position.Z < -0.3f);
        Assert.All(person.Arms, arm => Assert.True(arm.Hand.Transform.Position.Z > 0.3f));
    }

    [Fact]
    public void An_unlocked_gate_raises_both_arms()
    {
        var gate = Build(root => new GateRig(root, _models, width: 8f));

        gate.Animator.SetTrigger("Unlock");
        Seconds(1f);

        // Right is a unit vector, so a Y above 0.9 means that the arm stands more than about 64
        // degrees above level.
        Assert.All(gate.Arms, arm => Assert.True(arm.Right.Y > 0.9f));
    }
}
