using System.Diagnostics.CodeAnalysis;

namespace Orvella.Toolkit.Quadtree;

/// <summary>Items at points of a rectangle, which is quartered down to a fixed depth.</summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit)
    where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, 1, depthLimit);

    /// <summary>To move an item, remove it first: otherwise it also stays in its old cell.</summary>
    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Takes the tree apart for good.</summary>
    public void Clear() => _rootNode.Clear();

    /// <summary>The nearest item in the point's own cell; a nearer one across its edge is not found.</summary>
    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value) =>
        _rootNode.TryGetNearby(pos, out value);
}
