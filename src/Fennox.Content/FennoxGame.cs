using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;

namespace Fennox.Content;

/// <summary>The game as a whole: whoever runs it calls <see cref="Install"/> and then starts the game loop.</summary>
public static class FennoxGame
{
    /// <summary>Registers the scenes, first scene first, and the assets that are loaded by path.</summary>
    public static GameAssets Install()
    {
        var assets = new GameAssets();
        GameLayers.Define();
        PublisherAssets.Publish(assets);

        Stage.Register("Loader", () => LoaderScene.Build(assets));
        Stage.Register("Boot", () => BootScene.Build(assets));
        foreach (var level in assets.Levels)
        {
            ForestLevelData.Publish(level.Plan, assets.Currencies.Money.Id);
            Stage.Register($"S_Level_{level.Plan.Number}", () => Level.Build(assets, level));
        }

        return assets;
    }
}
