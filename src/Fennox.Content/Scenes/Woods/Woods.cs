using Fennox.Content.Templates;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Content.Scenes;

/// <summary>Everything behind the gate: the forest, and the managers and pools of its trees and logs.</summary>
public sealed class Woods
{
    public Woods(Level level)
    {
        Root = level.World.Child("Woods");
        AddManagers(level);
        LogTemplates.AddPools(level.Managers);
    }

    public SceneObject Root { get; }

    private static void AddManagers(Level level)
    {
        var timber = level.Data.Timber;
        level.Registry._choppableResources =
        [
            .. timber.Kinds.Select(kind => new ForestManager.TypesAndRarity(timber[kind.Role], kind.Role)),
        ];
        level
            .Managers.Child("Choppables")
            .Add(new ChoppablesManager { _truck = level.Registry._tractor?.Transform! });
        level
            .Managers.Child("Discoveries")
            .Add(new DiscoveryManager { _datas = [.. timber.Types.Select(type => type.Data)] });
    }
}
