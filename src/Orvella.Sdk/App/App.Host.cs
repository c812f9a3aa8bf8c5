using System.Collections;
using Fennox.Engine;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Orvella.Toolkit;

namespace Orvella.Shell;

/// <summary>Starts the SDK's services, and lends its object to the routines of the SDK's static classes.</summary>
public sealed partial class App : Component
{
    private static App? singleton;
    private static volatile bool _isInitedBackend;

    private bool _isInitialized;

    /// <summary>Whether start-up has run to its end.</summary>
    public static bool IsInitialized => Live?._isInitialized ?? false;

    /// <summary>Whether the analytics platform passed its dependency check; it may say so from another thread.</summary>
    public static bool IsInitedBackend
    {
        get => _isInitedBackend;
        internal set => _isInitedBackend = value;
    }

    public static string AppFootTail => Host.Version;

    private static App? Live => singleton.IsAlive() ? singleton : null;

    /// <summary>Starts a routine that survives scene loads; without a live app, starts nothing.</summary>
    public static Routine? Coroutine(IEnumerator routine) => Live?.StartRoutine(routine);

    public static void CancelCoroutine(Routine? handle) => ReleaseCoroutine(ref handle);

    public static void SwapCoroutine(ref Routine? handle, IEnumerator? routine) =>
        Live?.SwapCoroutine(target: ref handle, routine);

    public static void ReleaseCoroutine(ref Routine? handle) => Live?.ReleaseCoroutine(target: ref handle);

    public static void RegistDontDestroy()
    {
        Live?.SceneObject.SetActive(true);
        Live?.SceneObject.KeepAcrossScenes();
    }

    /// <summary>Makes this the live app, unless there is one already.</summary>
    internal bool TryBecomeSingleton()
    {
        singleton = Live ?? this;
        return singleton == this;
    }
}
