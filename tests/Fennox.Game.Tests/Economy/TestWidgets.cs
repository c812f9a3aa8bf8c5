using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Game.Tests.Economy;

/// <summary>Bare interface widgets for components that only read and write them.</summary>
internal static class TestWidgets
{
    public static T Widget<T>(this SceneObject parent)
        where T : Component, new() => new SceneObject(typeof(T).Name, parent, new UiRect()).Add(new T());
}
