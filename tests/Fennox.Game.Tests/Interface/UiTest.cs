using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Game.Tests.Interface;

/// <summary>The base of tests that put widgets on a screen canvas.</summary>
public abstract class UiTest : GameTest
{
    /// <summary>Builds under a screen canvas.</summary>
    protected static T BuildUi<T>(Func<SceneObject, T> build) =>
        Build(root =>
        {
            var screen = root.UiChild("Screen");
            screen.Add(new Canvas());
            return build(screen);
        });

    protected static T Widget<T>(SceneObject parent)
        where T : Component, new() => parent.UiChild(typeof(T).Name).Add(new T());

    protected static void Click(Button button) => button.OnClick(default);
}
