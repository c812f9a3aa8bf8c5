using Fennox.Engine.Scenes;
using Orvella.Shell;

namespace Orvella.Toolkit;

/// <summary>Loads a scene after letting go of everything that was kept across loads, except the app.</summary>
public static class SceneUtil
{
    public static void LoadSceneCompletely(string name)
    {
        ReleaseEverything();
        Stage.BeginLoad(name);
    }

    public static void LoadSceneCompletely(int buildIndex)
    {
        ReleaseEverything();
        Stage.BeginLoad(buildIndex);
    }

    // Only roots are switched off: that silences all below them, and leaves the app's own children as they were.
    private static void ReleaseEverything()
    {
        foreach (var root in Stage.Roots.ToArray().Select(transform => transform.SceneObject))
        {
            root.SetActive(false);
            root.ReturnToScene();
        }

        App.RegistDontDestroy();
    }
}
