/*
 * Builds a conveyor belt with a row of machines centred on it and animates both from one looping
 * state. The constructor sizes the belt from the machine count, places the end points and builds
 * one section per machine, and Cut then poses the slats, housings and rotors it collected. RunWest
 * changes only the end points and the sign of the slat movement, so the machines stay as they were
 * built.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>A belt along +x with up to three machines, which run while "cutting" is set.</summary>
public sealed class ConverterRig
{
    private const float EndInset = 0.5f;
    private const float MachinePitch = ConverterModels.MachineLength + 0.7f;
    /// <summary>
    /// Needs to be a whole number, so that the slats are back at offset zero when the loop restarts
    /// and do not jump.
    /// </summary>
    private const float SlatsPerPass = 3f;
    private const float RotorDegreesPerSecond = -540f;

    private readonly Transform _slats;
    private readonly List<(Transform Housing, Transform Rotor)> _machines = [];
    private float _direction = 1f;

    public ConverterRig(SceneObject parent, ModelLibrary models, Color color, int machines = 1)
    {
        var parts = models.Converters;
        Length = (machines * MachinePitch) + 3.4f;
        Root = parent.Child("ConverterModel").Model(parts.Belt(Length, Palette.Blue));
        _slats = Root.Prop(parts.Slats(Length)).Transform;

        // Start and End lie this far from the middle, half a unit in from the ends of the belt.
        var reach = (Length / 2) - EndInset;
        Start = Root.Child("Start", new(-reach, ConverterModels.BeltHeight, 0)).Transform;
        End = Root.Child("End", new(reach, ConverterModels.BeltHeight, 0)).Transform;
        Sections = [.. Enumerable.Range(0, machines).Select(BuildSection)];

        Animator = Root.Add(new Animator());
        var layer = Animator.Layer();
        layer.Switch("cutting", layer.Loop("Idle"), layer.Loop("Cutting", posing: Cut));

        SceneObject BuildSection(int step)
        {
            // Centres the row on the belt: three machines stand at -1, 0 and 1 pitches, two at
            // -0.5 and 0.5.
            var section = Root.Child("Section", new((step - ((machines - 1) / 2f)) * MachinePitch, 0, 0));
            // The rotor hangs from the section and not from the housing, so the housing's pulsing
            // scale does not distort it.
            var housing = section.Prop(parts.Machine(step, color));
            _machines.Add(
                (housing.Transform, section.Prop(parts.Rotor(step), ConverterModels.RotorHub).Transform)
            );
            return section;
        }
    }

    public SceneObject Root { get; }

    public float Length { get; }

    public Transform Start { get; }

    public Transform End { get; }

    /// <summary>One for each machine, on the ground under its middle.</summary>
    public SceneObject[] Sections { get; }

    public Animator Animator { get; }

    /// <summary>Makes the belt run along -x, while the machines keep their faces to the camera.</summary>
    public void RunWest()
    {
        (Start.LocalPosition, End.LocalPosition) = (End.LocalPosition, Start.LocalPosition);
        _direction = -1f;
    }

    private void Cut(Pose pose)
    {
        // The slats only ever shift by less than one spacing and then snap back, which reads as
        // endless travel. At phase 0.5, 1.5 passes leave a remainder of 0.5, so they stand half a
        // spacing along.
        pose.Move(
            _slats,
            new(pose.Phase * SlatsPerPass % 1 * ConverterModels.SlatSpacing * _direction, 0, 0)
        );
        foreach (var (housing, rotor) in _machines)
        {
            // Height and width change in opposite directions, so the housing seems to squeeze as
            // it works.
            pose.Scale(housing, Vector3.One + (new Vector3(-0.015f, 0.025f, 0) * pose.Wave(4)));
            pose.Spin(rotor, new(0, 0, RotorDegreesPerSecond));
        }
    }
}
