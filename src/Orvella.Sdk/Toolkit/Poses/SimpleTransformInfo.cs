using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>A named pose: the place, turn and scale of its own object.</summary>
public sealed class SimpleTransformInfo : Component
{
    [Authored]
    internal string Key = "";
}
