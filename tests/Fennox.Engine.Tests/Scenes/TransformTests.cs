/*
 * Checks how a child's local and world placement follow from its parent's, and when listeners are
 * told of a change. The expected numbers are worked out by hand, with small tolerances where
 * rotation brings rounding.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Scenes;

public class TransformTests : EngineTest
{
    [Fact]
    public void Reparenting_keeps_the_world_placement_and_the_child_then_follows()
    {
        var parent = new SceneObject("Root").Child("Parent", at: new(1, 0, 0), turn: new(0, 90, 0)).Transform;
        parent.LocalScale = new Vector3(2f);
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // The child is 4 units along world X from the parent. The parent's quarter turn makes that
        // its own Z axis, and its scale of 2 halves the distance to 2.
        Assert.Equal(0f, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 1e-4f);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Identity, child.Rotation), 1e-2f);
        Assert.Equal(Vector3.One, child.WorldScale);

        parent.Euler = Vector3.Zero;
        Assert.Equal(0f, Vector3.Distance(new(1, 0, 4), child.Position), 1e-4f);
    }

    [Fact]
    public void A_listener_hears_of_an_ancestors_move_once_for_each_read()
    {
        var parent = new SceneObject("Parent");
        var child = parent.Child("Child").Transform;
        var listener = new Counter();
        child.AddListener(listener);

        parent.Transform.LocalPosition = Vector3.Up;
        parent.Transform.LocalPosition = Vector3.Right;
        // Two moves without a read between them count once; reading the position here lets the
        // next move be reported.
        Assert.Equal((1, Vector3.Right), (listener.Count, child.Position));

        parent.Transform.LocalPosition = Vector3.Up;
        Assert.Equal(2, listener.Count);
    }

    private sealed class Counter : ITransformListener
    {
        public int Count { get; private set; }

        public void OnTransformChanged() => Count++;
    }
}
