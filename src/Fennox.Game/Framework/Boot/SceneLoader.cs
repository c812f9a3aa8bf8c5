using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Replaces the scene, announcing each stage so that the save and the loading screen can follow.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    /// <summary>Where a load's progress holds until the new scene is allowed to activate.</summary>
    private const float LoadedProgress = 0.9f;

    public static event Action? BeforeLoadScene;
    public static event Action? LoadingBegan;
    public static event Action<float>? LoadingProgressChanged;
    public static event Action? LoadingCompleted;

    /// <summary>Loads a scene; <paramref name="onComplete"/> runs once it is loaded, before any of it wakes.</summary>
    public static void LoadSceneAsync(string sceneName, Action? onComplete = null) =>
        LoadSceneAsync(Stage.IndexOf(sceneName), onComplete);

    /// <inheritdoc cref="LoadSceneAsync(string, Action?)"/>
    public static void LoadSceneAsync(int buildIndex, Action? onComplete = null)
    {
        BeforeLoadScene?.Invoke();
        _instance.StartRoutine(FollowLoad(Stage.BeginLoad(buildIndex), onComplete));
    }

    private static IEnumerator FollowLoad(SceneLoad load, Action? onComplete)
    {
        load.AllowActivation = false;
        LoadingBegan?.Invoke();

        while (load.Progress < LoadedProgress)
        {
            LoadingProgressChanged?.Invoke(load.Progress);
            yield return null;
        }

        // Guarded, or a failing listener would leave the player on the loading screen for good.
        Guard.Run(onComplete);
        load.AllowActivation = true;

        while (!load.IsDone)
        {
            yield return null;
        }

        LoadingProgressChanged?.Invoke(1f);
        LoadingCompleted?.Invoke();
    }
}
