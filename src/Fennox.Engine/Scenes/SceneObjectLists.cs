namespace Fennox.Engine.Scenes;

/// <summary>Operations on several scene objects at once.</summary>
public static class SceneObjectLists
{
    public static void SetAllActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].SetActive(active);
        }
    }
}
