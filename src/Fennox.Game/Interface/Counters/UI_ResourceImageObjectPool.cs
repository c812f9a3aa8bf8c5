/*
 * Hands out reward icons in batches, pooled by resource. Each new icon is placed under one shared
 * parent, which it also remembers so that it can go back there when it despawns.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>The flying reward icons, in one pool for each resource.</summary>
public sealed class UI_ResourceImageObjectPool : GlobalObjectPool<Resource, UI_ResourceImagePooledObject>
{
    [Authored]
    internal UiRect _parentRectTransform = null!;

    public UiRect ParentRectTransform => _parentRectTransform;

    public static UI_ResourceImagePooledObject[] GetMany(Resource key, int count, bool spawnVisible)
    {
        var icons = new UI_ResourceImagePooledObject[count];
        for (var i = 0; i < count; i++)
        {
            icons[i] = Get(key);
            // Set on every icon taken, because a reused one still has the visibility of its last
            // flight.
            icons[i].SetVisible(spawnVisible);
        }

        return icons;
    }

    protected override PooledObject CreateAction(Resource key, ObjectPool<PooledObject> pool)
    {
        var icon = (UI_ResourceImagePooledObject)base.CreateAction(key, pool);
        // Dropping the world placement lets the icon take its layout from the parent.
        icon.Transform.SetParent(_parentRectTransform, keepWorldPlacement: false);
        icon.SetOriginalParent(_parentRectTransform);
        return icon;
    }
}
