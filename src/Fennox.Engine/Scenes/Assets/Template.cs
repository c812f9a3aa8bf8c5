namespace Fennox.Engine.Scenes;

/// <summary>A recipe for an object. Each copy runs it anew, so a copy's inner references are its own.</summary>
/// <param name="name">The name of every copy.</param>
/// <param name="build">Fills in a new root object, which stands at the origin meanwhile.</param>
/// <param name="rootTransform">Makes the root's transform, where it is of a special kind.</param>
public class Template(string name, Action<SceneObject> build, Func<Transform>? rootTransform = null)
{
    private SceneObject? _sample;

    public string Name => name;

    /// <summary>An instance that never wakes and belongs to no scene, for reading authored values.</summary>
    public SceneObject Sample => _sample ??= BuildSample();

    /// <summary>Builds another of a live object from its template, placed like it; run-time changes are not copied.</summary>
    public static SceneObject CopyOf(SceneObject original, Transform? parent = null)
    {
        var template =
            original.Origin
            ?? throw new InvalidOperationException($"{original} was not built from a template.");

        return template.Copy(
            parent,
            copy =>
            {
                copy.Transform.LocalPosition = original.Transform.LocalPosition;
                copy.Transform.LocalRotation = original.Transform.LocalRotation;
                copy.Transform.LocalScale = original.Transform.LocalScale;
                copy.SetActive(original.IsActiveSelf);
            }
        );
    }

    /// <summary>Builds a copy whose authored placement counts from <paramref name="parent"/>, and wakes it.</summary>
    public SceneObject Copy(Transform? parent = null) => Copy(parent, static _ => { });

    /// <summary>Builds a copy at a place in the world, and wakes it there.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Copy(parent, copy => copy.Transform.Place(position, rotation));

    public override string ToString() => name;

    private SceneObject Copy(Transform? parent, Action<SceneObject> place) =>
        Construction.Build(() =>
        {
            var copy = BuildRoot();
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
            place(copy);

            // A dying parent takes no children, and the copy must not outlive it as a root.
            if (parent?.SceneObject.IsDying == true)
            {
                copy.DestroyNow();
            }

            return copy;
        });

    private SceneObject BuildSample()
    {
        var sample = Construction.BuildAsleep(BuildRoot);
        sample.Transform.LeaveSiblings();
        return sample;
    }

    private SceneObject BuildRoot()
    {
        var root = new SceneObject(name, transform: rootTransform?.Invoke()) { Origin = this };
        build(root);
        return root;
    }
}
