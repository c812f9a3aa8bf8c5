using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Economy;

/// <summary>The profile panel, which shows one of its pages at a time.</summary>
public sealed class PlayerProfile_Panel : UIPanel
{
    [Authored]
    internal TabPanel[] _tabs = [];

    public void ActivatePanel(SceneObject panel)
    {
        foreach (var (button, page) in _tabs)
        {
            page.SetActive(page == panel);

            if (page == panel)
            {
                button.Activate();
            }
            else
            {
                button.Deactivate();
            }
        }
    }

    /// <summary>A page and the tab that opens it.</summary>
    public readonly record struct TabPanel(PlayerProfile_TabButton Button, SceneObject Panel);
}
