using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.DevTools;

/// <summary>Starts the app again from its first scene, without the managers of this run.</summary>
public sealed class Debug_ReloadHandler : Component
{
    private const int FirstScene = 0;

    private static Debug_ReloadHandler _instance = null!;

    [Authored]
    internal SceneObject _persistentObjectsParent = null!;

    private bool _isReloading;

    public static void ForceReloadApplication() => _instance.Reload();

    protected override void OnWake()
    {
        _instance = this;
        SceneObject.KeepAcrossScenes();
    }

    private void Reload()
    {
        if (_isReloading)
        {
            return;
        }

        _isReloading = true;

        // The load destroys the managers together with the level, which so never runs a frame without them.
        _persistentObjectsParent.ReturnToScene();
        SceneObject.ReturnToScene();

        // A game that the tester has frozen would never get past the splash.
        Clock.TimeScale = 1f;
        Stage.BeginLoad(FirstScene);
    }
}
