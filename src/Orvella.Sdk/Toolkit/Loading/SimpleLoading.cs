/*
 * Fronts a single overlay view that is built on first use and kept across scene changes. Each call
 * to show or hide goes through ReadyView, which runs Init, so calling Init beforehand only moves
 * the loading to an earlier moment. When no view can be made, the full-screen calls still invoke
 * their callback, so a caller that waits for it can go on. The two visibility properties only read
 * the state and create nothing.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>A loading overlay that anyone can raise: a cover over everything, or a moving icon.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Orvella";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string SettingsPath = $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";
    public const string ViewPath = "SimpleLoadingView";

    private static SimpleLoadingSettings? _settings;
    private static SimpleLoadingView? _view;

    public static bool IsVisibleFullOfScreen => _view.IsAlive() && _view.IsVisibleFullOfScreen;

    public static bool IsVisiblePartsOfScreen => _view.IsAlive() && _view.IsVisiblePartsOfScreen;

    public static void Init()
    {
        // Kept after the first load, so a view that is built again later gets the same settings.
        _settings ??= AssetLibrary.Load<SimpleLoadingSettings>(SettingsPath) ?? new SimpleLoadingSettings();
        // A view that has been destroyed is replaced here. A failed build leaves the field null,
        // so the next call tries again.
        if (_view.IsGone())
        {
            _view = InitView(_settings);
        }
    }

    public static void ShowFullOfScreen(Action? doneCallback = null)
    {
        if (ReadyView() is { } view)
        {
            view.ShowFullOfScreen(doneCallback);
            return;
        }

        doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(Action? doneCallback = null)
    {
        if (ReadyView() is { } view)
        {
            view.HideFullOfScreen(doneCallback);
            return;
        }

        doneCallback?.Invoke();
    }

    public static void ShowPartsOfScreen() => ReadyView()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => ReadyView()?.HidePartsOfScreen();

    private static SimpleLoadingView? ReadyView()
    {
        Init();
        return _view;
    }

    private static SimpleLoadingView? InitView(SimpleLoadingSettings settings)
    {
        if (AssetLibrary.Load<Template>(ViewPath) is not { } template)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return null;
        }

        if (ObjectUtil.Instantiate<SimpleLoadingView>(template, parent: null) is not { } view)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
            return null;
        }

        view.SceneObject.KeepAcrossScenes();
        view.Init(settings);
        return view;
    }
}
