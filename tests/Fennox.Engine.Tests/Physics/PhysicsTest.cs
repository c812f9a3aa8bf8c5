/*
 * Puts colliders, bodies and listeners into the scene for the derived test classes. The shape
 * helpers go through Put, which hangs a component on a child of a freshly built root, so a test
 * can move it by its own transform or by its parent. Listen adds a Recorder to an existing object,
 * whose lists then show which calls came.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Physics;

/// <summary>Builds the small scenes that tests of physics and navigation share.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static T Put<T>(T component, Vector3 at = default, Vector3 turn = default)
        where T : Component => Build(root => root.Child(typeof(T).Name, at, turn).Add(component));

    protected static BoxCollider Box(Vector3 at, Vector3 size) => Put(new BoxCollider { Size = size }, at);

    /// <summary>
    /// One unit thick and centred at -0.5, so its upper face lies at height zero.
    /// </summary>
    protected static BoxCollider Ground() => Box(new(0, -0.5f, 0), new(1000, 1, 1000));

    /// <summary>
    /// Height includes the round ends, so a trunk centred at 2 runs from y -1 to 5, one unit of it
    /// sunk into Ground.
    /// </summary>
    protected static CapsuleCollider Tree(float x, float z) =>
        Put(new CapsuleCollider { Radius = 0.5f, Height = 6 }, new(x, 2, z));

    /// <summary>
    /// Lies along z, so at rest on Ground its centre is one radius, 0.25, above zero.
    /// </summary>
    protected static RigidBody LooseLog(Vector3 at) =>
        Put(
            new CapsuleCollider
            {
                Radius = 0.25f,
                Height = 1.5f,
                Axis = CapsuleAxis.Z,
            },
            at
        )
            .SceneObject.Add(new RigidBody { Mass = 100 });

    protected static Recorder Listen(Component target) => target.SceneObject.Add(new Recorder());

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.03f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= within,
            $"Expected {expected}, but found {actual}."
        );

    protected sealed class Recorder : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public List<Collider> Touched { get; } = [];

        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEntered(Collider other)
        {
            // Noted before the callback runs, so the entry stays even if Entered throws.
            Heard.Add("in");
            Entered?.Invoke(other);
        }

        public void OnTriggerLeft(Collider other) => Heard.Add("out");

        public void OnContact(Collider other) => Touched.Add(other);
    }
}
