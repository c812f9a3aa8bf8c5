namespace Fennox.Engine.Scenes;

/// <summary>A template that is known by the main component of its root.</summary>
public sealed class Template<T>(
    string name,
    Func<SceneObject, T> build,
    Func<Transform>? rootTransform = null
) : Template(name, root => build(root), rootTransform)
    where T : class
{
    /// <inheritdoc cref="Template.Sample"/>
    public new T Sample => base.Sample.Require<T>();

    /// <inheritdoc cref="Template.Copy(Transform?)"/>
    public new T Copy(Transform? parent = null) => base.Copy(parent).Require<T>();

    /// <inheritdoc cref="Template.Copy(Vector3, Quaternion, Transform?)"/>
    public new T Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Copy(position, rotation, parent).Require<T>();
}
