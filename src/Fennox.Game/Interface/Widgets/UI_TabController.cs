/*
 * On start, pairs tabs with views, listens to their clicks and selects the first tab; a click
 * leads back to SelectTab, which sets the state of all tabs.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Pairs tab buttons with views in child order, and shows the view of the selected tab.</summary>
public sealed class UI_TabController : Component
{
    [Authored]
    internal Transform _tabsParent = null!;

    [Authored]
    internal Transform _viewsParent = null!;

    private readonly List<UI_TabButton> _tabs = [];

    public void SelectTab(UI_TabButton button)
    {
        foreach (var tab in _tabs)
        {
            tab.SetSelected(tab == button);
        }
    }

    protected override void OnStart()
    {
        for (var i = 0; i < _tabsParent.ChildCount; i++)
        {
            var tab = _tabsParent.Children[i].SceneObject.Require<UI_TabButton>();
            // The tab's index picks the view, so the views parent needs at least as many children
            // as the tabs parent.
            tab.Initialize(_viewsParent.Children[i].SceneObject.Require<UI_TabView>());
            tab.Clicked += SelectTab;
            _tabs.Add(tab);
        }

        if (_tabs is [var first, ..])
        {
            SelectTab(first);
        }
    }
}
