using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Forest;

/// <summary>The base of tests in which the player pays for more forest.</summary>
public abstract class GateTest : HarvestTest
{
    protected static int Xp => XPManager.XpResource.Amount;

    /// <summary>The counts published since the forest was last built.</summary>
    protected List<int> Unlocks { get; } = [];

    protected static T AddWidget<T>(SceneObject parent)
        where T : Component, new() => parent.UiChild(typeof(T).Name).Add(new T());

    protected static void Fell(ChoppableBase tree) => tree.Health.Damage(tree.Health.MaxHealth);

    protected static List<ChoppableNormal> TreesOn(Component tile) =>
        tile.GetAllInChildren<ChoppableNormal>();

    /// <summary>Builds a forest in the level and runs its first frame.</summary>
    protected T BuildForest<T>(Func<SceneObject, T> build)
    {
        Unlocks.Clear();
        GlobalEvents.ForestEvents.ForestUnlocked += Unlocks.Add;
        ForestManager.Instance._resources = [new(ResourceType.Money, Money)];

        var forest = Build(build);
        Frames();
        return forest;
    }
}
