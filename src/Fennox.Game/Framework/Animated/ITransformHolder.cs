using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Something that has a place in the scene.</summary>
public interface ITransformHolder
{
    Transform Transform { get; }
}
