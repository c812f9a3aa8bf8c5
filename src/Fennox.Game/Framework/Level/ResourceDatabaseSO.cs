using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Every resource of the game, to be found by the id that level data names it by.</summary>
public sealed class ResourceDatabaseSO : DataAsset
{
    [Authored]
    internal Resource[] _resources = [];

    /// <summary>The id may be asked for in any case, but only a resource whose own id is lower case is found.</summary>
    public Resource? GetResourceById(string resourceId)
    {
        var id = resourceId.ToLowerInvariant();
        return Array.Find(_resources, resource => resource.Id == id);
    }
}
