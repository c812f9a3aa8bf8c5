using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Content.Templates;

/// <summary>A place to stand. Its <paramref name="Fill"/> starts empty, for a wait or a payment to raise.</summary>
public sealed record PadParts(SceneObject Root, SimpleTrigger Trigger, SceneObject Marks, Image Fill)
{
    public Transform Transform => Root.Transform;
}
