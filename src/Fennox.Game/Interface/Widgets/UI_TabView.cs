using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>The page that a tab shows.</summary>
public sealed class UI_TabView : Component
{
    [Authored]
    public UiRect? Content { get; internal set; }
}
