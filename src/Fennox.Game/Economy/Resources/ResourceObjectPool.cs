/*
 * Both overloads take an object from the inherited pool under the resource as key and then
 * overwrite its value, so an amount from an earlier use does not carry over.
 */
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>The level's pools of resource objects, one for each resource.</summary>
public sealed class ResourceObjectPool : GlobalObjectPool<Resource, ResourceObject>
{
    public static ResourceObject Get(Resource resource, int value)
    {
        var taken = Get(resource);
        taken.Value = value;
        return taken;
    }

    public static ResourceObject Get(Resource resource, int value, Vector3 position)
    {
        var taken = Get(resource);
        taken.SetPositionAndValue(position, value);
        return taken;
    }
}
