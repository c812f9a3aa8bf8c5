using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Fennox.Services.Ads;

/// <summary>The simulated ads that are up at this moment, for a view to draw.</summary>
public static class AdScreen
{
    private static readonly List<AdView> ShownViews = [];

    /// <summary>An ad has appeared or gone.</summary>
    public static event Action? Changed;

    /// <summary>The root of the view, which keeps its frame calls while a full-screen ad holds the game.</summary>
    public static SceneObject? Overlay { get; set; }

    public static FullScreenAd? FullScreen { get; private set; }

    public static AdView? Banner => ShownViews.Find(static view => view.Format == AdFormat.Banner);

    public static AdView? Rectangle =>
        ShownViews.Find(static view => view.Format == AdFormat.MediumRectangle);

    internal static void Play(AdFormat format, Action<AdEventKind> report)
    {
        FullScreen = new FullScreenAd(format, report);
        GameLoop.Hold(Overlay);
        FullScreen.Begin();
        Changed?.Invoke();
    }

    internal static void EndFullScreen()
    {
        FullScreen = null;
        GameLoop.Release();
        Changed?.Invoke();
    }

    internal static bool TryAdd(AdView view)
    {
        if (ShownViews.Contains(view))
        {
            return false;
        }

        ShownViews.Add(view);
        Changed?.Invoke();
        return true;
    }

    internal static void Remove(AdView view)
    {
        if (ShownViews.Remove(view))
        {
            Changed?.Invoke();
        }
    }
}
