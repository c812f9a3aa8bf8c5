/*
 * Shows toasts through one shared view that is built on first use. Show and SetFont both call
 * Init, which loads the settings, creates the view from its template and passes the settings on.
 * The view's panel then plays each message, while the static fields keep the settings and the view
 * for later calls.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>The SDK's own toast: a short text that slides into view and fades. A new one replaces the last.</summary>
public static class SimpleToastMessage
{
    public const string ViewPath = "SimpleToastMessageView";

    /// <summary>
    /// Marks an order that was not given, so 0 and other negative orders can still be asked for.
    /// </summary>
    private const int OrderFromSettings = int.MinValue;

    private static SimpleToastMessageSettings? _settings;
    private static SimpleToastMessageView? _view;

    /// <summary>The callback is dropped if another toast replaces this one.</summary>
    public static void Show(
        string? message,
        Action? doneCallback = null,
        int sortingOrder = OrderFromSettings
    )
    {
        // An empty message leaves a running toast alone and does not call back.
        if (string.IsNullOrEmpty(message))
        {
            return;
        }

        Init();
        if (_settings is not null && _view.IsAlive())
        {
            var order = sortingOrder == OrderFromSettings ? _settings.SortingOrder : sortingOrder;
            _view._itemView.Show(message, doneCallback, order);
        }
    }

    public static void SetFont(Font? fontAsset, Material? fontMaterial)
    {
        // Setting up first matters: a later Init would put the font from the settings over this
        // one.
        Init();
        _view?._itemView.SetFont(fontAsset, fontMaterial);
    }

    private static void Init()
    {
        // Settings that failed to load leave this null, so the next call tries again.
        if (_settings is not null)
        {
            return;
        }

        var settingsPath = SettingAssetHelper.GetDefaultResourcePath<SimpleToastMessageSettings>();
        _settings = AssetLibrary.Load<SimpleToastMessageSettings>(settingsPath);
        if (_settings is null)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }

        _view = ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(ViewPath, parent: null);
        if (_view is null)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return;
        }

        // The static field outlives a scene, so the view has to as well.
        _view.SceneObject.KeepAcrossScenes();
        _view.Init(
            _settings.PositionOffset,
            _settings.BgSprite,
            _settings.BgColor,
            _settings.FontAsset,
            _settings.FontMaterial
        );
        _view.SetSortingOrder(_settings.SortingOrder);
    }
}
