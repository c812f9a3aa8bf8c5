using System.Runtime.InteropServices;

namespace Fennox.Engine.Rendering;

/// <summary>The instances that one draw call shows.</summary>
public sealed class DrawBatch
{
    private readonly List<DrawInstance> _instances = [];

    public BatchKey Key { get; private set; }

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The squared distance from the eye to the first instance.</summary>
    internal float Remoteness { get; private set; }

    internal void Begin(in BatchKey key, float remoteness)
    {
        Key = key;
        Remoteness = remoteness;
        _instances.Clear();
    }

    internal void Add(in DrawInstance instance) => _instances.Add(instance);
}
