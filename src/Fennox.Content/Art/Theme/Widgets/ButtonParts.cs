using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>A themed button. What is put under <paramref name="Content"/> sinks with it when it is pressed.</summary>
public sealed record ButtonParts(Button Button, Image Face, SceneObject Content, Label Label, Image Icon)
{
    public SceneObject Root => Button.SceneObject;

    public static implicit operator Button(ButtonParts parts) => parts.Button;

    /// <summary>Wires a call to the button's click.</summary>
    public ButtonParts Calls(Action call)
    {
        Button.Clicked.Add(call);
        return this;
    }
}
