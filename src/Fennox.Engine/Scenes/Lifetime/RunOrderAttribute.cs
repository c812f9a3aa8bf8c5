namespace Fennox.Engine.Scenes;

/// <summary>When a component class and its heirs wake, start and run in a frame: lower first, 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
