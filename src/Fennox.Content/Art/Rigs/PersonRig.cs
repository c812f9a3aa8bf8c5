/*
 * Assembles a person from an Outfit as a tree of joints: hips carry the chest and legs, the chest
 * carries the head and arms. Bare parts share one set of skin materials, and garments are separate
 * renderers on the joints. Sleeves and the right leg's clothes follow a source renderer through
 * MatchingPart. The constructor's order matters, since later steps read properties that earlier
 * ones set, and PersonMotion comes last because it needs the animator.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>A jointed, dressed and animated person, about 1.8 tall, who faces +z.</summary>
public sealed class PersonRig
{
    private readonly ModelLibrary _models;
    private readonly Material[] _skin;

    public PersonRig(SceneObject parent, ModelLibrary models, Outfit outfit)
    {
        _models = models;

        // The skin's material is this person's own, because the player can recolour it.
        Skin = new Material { Name = "Skin", Tint = outfit.Skin };
        // Each bare part is given this same pair, so recolouring Skin reaches the whole body at
        // once.
        _skin = [models.Paint(outfit.Skin)[0], Skin];

        Root = parent.Child(outfit.Physique.ToString());
        // Scales everything below the root, so the offsets that follow are in unscaled units: for
        // a strong person the stack point at 0.9 ends up 1.17 high.
        Root.Transform.LocalScale = ScaleOf(outfit.Physique);
        Hips = Root.Child("Hips", new(0, BodyModels.HipHeight, 0));
        Chest = Hips.Child("Chest");
        Torso = Chest.Child("Torso").Model(models.Bodies.Torso, _skin);
        Head = Chest
            .Child("Head", new(0, BodyModels.TorsoHeight, 0))
            .Model(models.Bodies.Head(outfit.Physique), _skin);
        // Hangs from the root and not from the chest, so a carried stack does not follow breathing
        // or the lean of the walk; the stride rocks it by itself.
        StackPoint = Root.Child("StackPoint", new(0, 0.9f, 0.9f)).Transform;

        var wardrobe = models.Wardrobe;
        Hair = Wear(Head, "Hair", wardrobe.Hair(outfit.Hair.Style), outfit.Hair.Color);
        Beard = Wear(Head, "Beard", wardrobe.Beard(outfit.Beard.Style), outfit.Beard.Color);
        Hat = Wear(Head, "Hat", wardrobe.Hat(outfit.Hat.Style), outfit.Hat.Color);
        Shirt = Wear(Chest, "Shirt", wardrobe.Shirt(outfit.Shirt.Style), outfit.Shirt.Color);
        // Hair under a hat takes its first blend shape at full weight; without one it keeps its
        // plain form. This is set only here, so a later change of hat has to set the weight again.
        Hair.SetBlendWeight(0, outfit.Hat.Style == HatStyle.None ? 0f : BlendShape.FullWeight);

        // Must come after Shirt is set, because the sleeves are matched to it as they are built.
        Arms = [BuildArm(-1), BuildArm(1)];
        Legs = [BuildLeg(-1, outfit), BuildLeg(1, outfit)];
        // Pants and Shoes read Legs[0], so both legs have to exist before the right one can be
        // tied to the left.
        Match(Legs[1].Pants, Pants, copiesMesh: true);
        Match(Legs[1].Shoe, Shoes, copiesMesh: true);

        Animator = Root.Add(new Animator());
        // PersonMotion takes the animator from this rig in its constructor, so it cannot be
        // created any earlier.
        Motion = new PersonMotion(this);
    }

    /// <summary>Logs are carried end on: crosswise, a stack hides whoever walks towards the camera.</summary>
    public static Vector3 CarriedTurn => new(0, 90, 0);

    public SceneObject Root { get; }

    public SceneObject Hips { get; }

    public SceneObject Chest { get; }

    public SceneObject Head { get; }

    /// <summary>The bare torso under the shirt.</summary>
    public SceneObject Torso { get; }

    /// <summary>Left, then right.</summary>
    public Arm[] Arms { get; }

    /// <summary>Left, then right.</summary>
    public Leg[] Legs { get; }

    /// <summary>Where a carried stack rests on the hands.</summary>
    public Transform StackPoint { get; }

    public Material Skin { get; }

    public MeshRenderer Hair { get; }

    public MeshRenderer Beard { get; }

    public MeshRenderer Hat { get; }

    /// <summary>The sleeves take its colour.</summary>
    public MeshRenderer Shirt { get; }

    /// <summary>The left leg, which the right one follows.</summary>
    public MeshRenderer Pants => Legs[0].Pants;

    /// <summary>The left shoe, which the right one follows.</summary>
    public MeshRenderer Shoes => Legs[0].Shoe;

    public Animator Animator { get; }

    public PersonMotion Motion { get; }

    private static Vector3 ScaleOf(Physique physique) =>
        physique switch
        {
            Physique.Female => new(0.94f, 0.98f, 0.94f),
            Physique.Strong => new(1.45f, 1.3f, 1.4f),
            _ => Vector3.One,
        };

    /// <summary>
    /// Copies the materials now, so the target looks right from the start, and adds a component
    /// that repeats it every late frame. Change the source to recolour a garment, since anything
    /// set on the target is overwritten. The mesh is copied only on request: a sleeve must keep its
    /// own shape while taking the shirt's colour.
    /// </summary>
    private static void Match(MeshRenderer target, MeshRenderer source, bool copiesMesh = false)
    {
        target.Materials = source.Materials;
        target.SceneObject.Add(
            new MatchingPart
            {
                _source = source,
                _target = target,
                _copiesMesh = copiesMesh,
            }
        );
    }

    /// <summary>
    /// Returns the renderer and not the object, so that callers can later swap the mesh or
    /// materials of the garment in place.
    /// </summary>
    private MeshRenderer Wear(SceneObject joint, string name, Mesh mesh, Color color) =>
        joint.Child(name).Show(mesh, _models.Paint(color));

    private Arm BuildArm(float side)
    {
        var bodies = _models.Bodies;
        // Only x takes the sign, so both shoulders keep the same height and depth.
        var shoulder = Chest.Child("Shoulder", BodyModels.Shoulder * new Vector3(side, 1, 1));
        var elbow = shoulder.Child("Elbow", new(0, -BodyModels.UpperArmLength, 0));
        Match(shoulder.Show(bodies.UpperSleeve), Shirt);
        Match(elbow.Show(bodies.LowerSleeve), Shirt);

        // The biceps start hidden and the forearm shown, which gives a short-sleeved look until
        // someone toggles them.
        return new Arm(
            side,
            shoulder.Transform,
            elbow.Transform,
            shoulder.Child("Biceps").Model(bodies.UpperArm, _skin).Hidden(),
            elbow.Child("Forearm").Model(bodies.Forearm, _skin),
            elbow.Child("Hand", new(0, -BodyModels.ForearmLength, 0)).Model(bodies.Hand, _skin)
        );
    }

    private Leg BuildLeg(float side, Outfit outfit)
    {
        // Negates the whole vector, unlike the shoulder, so the legs mirror each other only while
        // BodyModels.Hip has no y or z part.
        var hip = Hips.Child("Leg", BodyModels.Hip * side);
        // The shoe and the speed boot both hang from here, so either one follows the swing of the
        // hip.
        var foot = hip.Child("Foot", new(0, -BodyModels.HipHeight, 0));

        return new Leg(
            side,
            hip.Transform,
            hip.Child("Bare").Model(_models.Bodies.Leg, _skin),
            Wear(hip, "Pants", _models.Wardrobe.Pants(outfit.Pants.Style), outfit.Pants.Color),
            Wear(foot, "Shoe", _models.Wardrobe.Shoe(outfit.Shoes.Style), outfit.Shoes.Color),
            foot.Child("SpeedBoot").Model(_models.Bodies.SpeedBoot).Hidden()
        );
    }

    /// <summary>An arm; hiding its bare biceps or forearm shows the sleeve there.</summary>
    public sealed record Arm(
        float Side,
        Transform Shoulder,
        Transform Elbow,
        SceneObject Biceps,
        SceneObject Forearm,
        SceneObject Hand
    );

    /// <summary>A leg; its speed boot starts hidden.</summary>
    public sealed record Leg(
        float Side,
        Transform Hip,
        SceneObject Bare,
        MeshRenderer Pants,
        MeshRenderer Shoe,
        SceneObject SpeedBoot
    );
}
