using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Lists the lines of some upgrade groups, in one list or with a tab for each group.</summary>
public sealed class UI_StatUpgradeMenu : Component, ILoadable, ISubSystemReceiver
{
    [Authored]
    internal bool _hasTabs;

    /// <summary>The parent of the tab views, or without tabs of the rows.</summary>
    [Authored]
    internal Transform _tabsParent = null!;

    [Authored]
    internal StatUpgradeGroup[] _upgradeSystems = [];

    [Authored]
    internal Template<UI_StatUpgradeItem> _item = null!;

    private bool _initialized;

    public int LoadOrder => 0;
    public IReadOnlyList<StatUpgradeGroup> UpgradeSystems => _upgradeSystems;

    public void Load() => Initialize();

    public void ReceiveSystem(ISubSystem?[] subSystems) =>
        _upgradeSystems = [(subSystems[0] as StatUpgradeGroup)!, .. _upgradeSystems.Skip(1)];

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        for (var index = 0; index < _upgradeSystems.Length; index++)
        {
            var parent = _hasTabs
                ? _tabsParent.Children[index].SceneObject.Require<UI_TabView>().Content
                : _tabsParent;
            foreach (var agent in _upgradeSystems[index].GetUpgradeAgents())
            {
                _item.Copy(parent).Initialize(agent);
            }
        }
    }

    protected override void OnStart() => Initialize();
}
