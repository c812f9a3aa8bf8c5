/*
 * Checks which visitors a trigger lets in, and the counter, layered holder and door that work with
 * triggers. Only the filter test moves a visitor through a collider; the counter and door tests
 * call HandleEnter and HandleExit themselves, so they control the order exactly. The builders at
 * the end belong together: Visitor puts its object on the one layer that Counter admits, and Door
 * uses such a counter to open its leaf.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class TriggerTests : EngineTest
{
    private const int VisitorLayer = 3;

    /// <summary>
    /// The visitor is tagged Player, sits on layer 3 and carries a LayerTrigger; each row asks for
    /// a trait that it has or lacks. The Layer row sets no mask, and the default one does not admit
    /// layer 3. The GenericInterface row leaves the string empty and is matched through
    /// _genericTypeInfo, here ITrigger of SceneObject.
    /// </summary>
    [Theory]
    [InlineData(SimpleTrigger.TriggerType.Layer, "", false)]
    [InlineData(SimpleTrigger.TriggerType.Tag, "Player", true)]
    [InlineData(SimpleTrigger.TriggerType.Tag, "Truck", false)]
    [InlineData(SimpleTrigger.TriggerType.Component, "Fennox.Framework.LayerTrigger", true)]
    [InlineData(SimpleTrigger.TriggerType.Component, "Fennox.Framework.DoorController", false)]
    [InlineData(SimpleTrigger.TriggerType.Interface, "Fennox.Engine.Physics.ITriggerListener", true)]
    [InlineData(SimpleTrigger.TriggerType.GenericInterface, "", true)]
    public void Only_what_passes_the_filter_is_reported_on_its_way_through(
        SimpleTrigger.TriggerType type,
        string value,
        bool passes
    )
    {
        List<string> heard = [];
        var trigger = Build(root =>
        {
            root.Add(new BoxCollider { IsTrigger = true });
            return root.Add(
                new SimpleTrigger
                {
                    _triggerType = type,
                    _stringValue = value,
                    _genericTypeInfo = new(typeof(ITrigger<>).FullName!, typeof(SceneObject).FullName!),
                    OnEditorEnter = { () => heard.Add("wired") },
                }
            );
        });
        trigger.OnEnter += _ => heard.Add("enter");
        trigger.OnExit += _ => heard.Add("exit");
        var visitor = Visitor(z: -3f);
        visitor.SceneObject.Add(new LayerTrigger());

        // Moving from z = -3 to 3 carries the visitor right through the box at the origin, so one
        // second covers both the entry and the exit.
        visitor.Transform.TweenMoveZ(3f, 1f);
        Seconds(1f);

        // The order matters too: the handler wired through OnEditorEnter is heard before the one
        // subscribed to OnEnter.
        Assert.Equal(passes ? ["wired", "enter", "exit"] : [], heard);
    }

    [Fact]
    public void An_unknown_type_is_reported_and_admits_nothing()
    {
        var counter = Build(root =>
            root.Add(
                new TriggerCounter
                {
                    _triggerType = SimpleTrigger.TriggerType.Component,
                    _stringValue = "Nothing",
                }
            )
        );

        // The visitor is offered directly, so the zero count comes from the filter and not from a
        // missed collision. The unresolved type name leads to a logged error, not to an exception.
        counter.HandleEnter(Visitor(z: 0f));

        Assert.Equal(0, counter.Count);
        ExpectError("unknown type");
    }

    [Fact]
    public void A_counter_names_the_first_in_and_the_last_out()
    {
        List<SceneObject> heard = [];
        var counter = Build(Counter);
        counter.OnFirstEnter.AddListener(heard.Add);
        counter.OnLastExit.AddListener(heard.Add);
        var (first, second) = (Visitor(z: 0f), Visitor(z: 0f));

        // The count runs 1, 2, 1, 0. Only the steps from 0 to 1 and from 1 to 0 may raise an
        // event, so the list holds the first visitor in and the last one out, and the two steps
        // between stay silent.
        counter.HandleEnter(first);
        counter.HandleEnter(second);
        counter.HandleExit(first);
        counter.HandleExit(second);

        Assert.Equal([first.SceneObject, second.SceneObject], heard);
    }

    [Fact]
    public void A_holder_makes_one_trigger_a_layer_and_is_found_from_each()
    {
        var holder = Build(root =>
            root.Add(
                new MultiLayerTriggerHolder
                {
                    _layerMask = LayerMask.Of(8, 3),
                    _layerTriggerTemplate = new("Trigger", copy => copy.Add(new BoxCollider())),
                }
            )
        );

        var triggers = holder.GetAllInChildren<Collider>();

        // The mask names 8 before 3, yet the triggers come in ascending layer order, one for each
        // layer in the mask.
        Assert.Equal([3, 8], triggers.Select(trigger => trigger.SceneObject.Layer));
        // The lookup starts from the collider of a generated trigger and must lead back to the
        // holder that made it.
        Assert.Same(holder, MultiLayerTriggerHolder.GetHolderComponent<MultiLayerTriggerHolder>(triggers[1]));
    }

    /// <summary>
    /// The door stands at the origin, so the sign of z is the side the visitor comes from. Side -1
    /// gives 90 degrees, side 1 gives -90, and inverting flips the sign.
    /// </summary>
    [Theory]
    [InlineData(-1f, false, 90f)]
    [InlineData(-1f, true, -90f)]
    [InlineData(1f, false, -90f)]
    public void A_door_swings_away_from_its_visitor_and_closes_after_the_delay(
        float z,
        bool invert,
        float angle
    )
    {
        var door = Door();
        door._invertDirection = invert;
        var visitor = Visitor(z);

        door._triggerCounter.HandleEnter(visitor);
        door._triggerCounter.HandleExit(visitor);
        // The visitor leaves at once, yet the door must still be fully open at 1.9 s and fully
        // closed at 2.6 s, so both the wait and the closing swing have to fit between these
        // readings.
        Seconds(1.9f);
        Assert.Equal(angle, Angle(door), 0.01f);

        Seconds(0.7f);
        Assert.Equal(0f, Angle(door), 0.01f);
    }

    /// <summary>
    /// After 1 s the door is still waiting, open. The second value, 2.25 s, lies between 1.9 s,
    /// when the test above finds it open, and 2.6 s, when it is shut.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(2.25f)]
    public void A_door_entered_again_before_it_has_closed_ends_at_its_open_angle(float secondsAway)
    {
        var door = Door();
        var visitor = Visitor(z: -1f);
        door._triggerCounter.HandleEnter(visitor);
        door._triggerCounter.HandleExit(visitor);
        Seconds(secondsAway);

        // Coming back has to call off the pending or running close; otherwise the door would stand
        // at 0 when it is read 3 s later.
        door._triggerCounter.HandleEnter(visitor);
        Seconds(3f);

        Assert.Equal(90f, Angle(door), 0.01f);
    }

    /// <summary>
    /// Measures the yaw as a signed turn from 0, so that an angle held as 270 reads as -90, the
    /// form in which the tests state it.
    /// </summary>
    private static float Angle(DoorController door) =>
        Scalar.DeltaAngle(0f, door._doorTransform.LocalEuler.Y);

    /// <summary>
    /// Adds the counter to the object passed in, so that it can stand alone or share the root of a
    /// door.
    /// </summary>
    private static TriggerCounter Counter(SceneObject root) =>
        root.Add(
            new TriggerCounter
            {
                _triggerType = SimpleTrigger.TriggerType.Layer,
                _triggerLayerMask = LayerMask.Of(VisitorLayer),
            }
        );

    /// <summary>
    /// The leaf is a child of its own, so only it turns while the root with the counter stays put.
    /// </summary>
    private static DoorController Door() =>
        Build(root =>
            root.Add(
                new DoorController
                {
                    _triggerCounter = Counter(root),
                    _doorTransform = root.Child("Leaf").Transform,
                }
            )
        );

    private static Collider Visitor(float z) =>
        Build(root =>
        {
            root.Tag = "Player";
            root.Layer = VisitorLayer;
            root.Transform.Position = new Vector3(0f, 0f, z);
            return root.Add(new SphereCollider());
        });
}
