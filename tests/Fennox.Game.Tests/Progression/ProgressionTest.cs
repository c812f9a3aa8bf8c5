using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Game.Tests.Progression;

/// <summary>The base of tests about goals and rewards, with a purse, bare widgets and an ear for toasts.</summary>
public abstract class ProgressionTest : GameTest
{
    protected ProgressionTest() => ToastMessageManager.MessageReceived += (text, _) => Toasts.Add(text);

    protected Resource Money { get; } = new() { _id = "money", _displayName = "Money" };
    protected List<string> Toasts { get; } = [];

    protected static SceneObject Box(SceneObject parent) => new("Box", parent, new UiRect());

    protected static T Widget<T>(SceneObject parent)
        where T : Component, new() => Box(parent).Add(new T());

    /// <summary>A group with one line named "line", whose level n has the value n times <paramref name="step"/>.</summary>
    protected StatUpgradeGroup Upgrades(
        int levels,
        int price = 0,
        FloatStatAsset? stat = null,
        float step = 1f
    )
    {
        var line = new FloatStatUpgradeData
        {
            _id = "line",
            _stat = stat ?? new(),
            _upgrades =
            [
                .. Enumerable
                    .Range(0, levels)
                    .Select(level => new FloatStatUpgrade
                    {
                        _upgradeValue = level * step,
                        _price = new(Money, price),
                    }),
            ],
        };
        var group = new StatUpgradeGroup { _saveSystemKey = "upgrades", _upgrades = [line] };
        group.Download();
        return group;
    }

    protected static void Buy(StatUpgradeGroup group) => group.Upgrades[0].GetUpgradeAgent().UpgradeFree();

    /// <summary>Plays the given one of three empty levels.</summary>
    protected void EnterLevel(int level)
    {
        if (Stage.Scenes.Count == 0)
        {
            Array.ForEach(
                ["Boot", "S_Level_1", "S_Level_2", "S_Level_3"],
                name => Stage.Register(name, () => { })
            );
            Frames();
        }

        LevelManager.LoadLevel(level);
        Until(() => LevelManager.GetActiveLevel() == level);
        Frames(5);
    }
}
