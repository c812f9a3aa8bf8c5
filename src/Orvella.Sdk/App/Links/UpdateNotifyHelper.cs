/*
 * Creates the update popup on first use, keeps that one view for later calls and passes the
 * player's choice to the caller. ShowPopup goes through TryLoadView, and IsVisiblePopup stops a
 * second popup from opening over the first.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Orvella.Toolkit;

namespace Orvella.Core;

/// <summary>Shows the optional update popup and reports the player's choice.</summary>
public static class UpdateNotifyHelper
{
    /// <summary>
    /// Numbering starts at 1, so a default value of 0 equals neither choice.
    /// </summary>
    public enum EResult
    {
        Update = 1,
        NotNow = 2,
    }

    private static IUpdateNotifyPopupView? _view;

    public static bool IsVisiblePopup { get; set; }

    /// <summary>Answers <see cref="EResult.NotNow"/> at once when the popup is already up or cannot be loaded.</summary>
    public static void ShowPopup(Action<EResult>? onHideCallback)
    {
        if (IsVisiblePopup || !TryLoadView())
        {
            onHideCallback?.Invoke(EResult.NotNow);
            return;
        }

        // Set before Show, so a view that calls back during Show still ends with the flag false.
        IsVisiblePopup = true;
        _view.Show(result =>
        {
            // The flag is still true here, so a ShowPopup made from inside the callback answers
            // NotNow.
            onHideCallback?.Invoke(result);
            // Clearing the captured callback keeps a second report by the view from reaching the
            // caller twice.
            onHideCallback = null;
            IsVisiblePopup = false;
        });
    }

    /// <summary>Closes the popup without reporting a choice.</summary>
    public static void HidePopup()
    {
        if (!IsVisiblePopup)
        {
            return;
        }

        _view?.Hide();
        IsVisiblePopup = false;
    }

    [MemberNotNullWhen(true, nameof(_view))]
    public static bool TryLoadView()
    {
        // A failed creation leaves the field null, so the next call tries again.
        _view ??= CreateView();
        return _view is not null;
    }

    // Log searches already use the "Norify" spelling.
    private static IUpdateNotifyPopupView? CreateView()
    {
        if (UpdateNotifySettings.Load() is not { ViewTemplatePath: var path })
        {
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅 로드에 실패했습니다.");
        }

        if (string.IsNullOrEmpty(path))
        {
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅에 프리팹 경로가 없습니다.");
        }

        if (AssetLibrary.Load<Template>(path) is not { } template)
        {
            return Fail("[UpdateNorifyHelper.TryLoadView] 뷰 프리팹 로드에 실패했습니다. 경로 : " + path);
        }

        if (ObjectUtil.Instantiate(template, parent: null) is not { } copy)
        {
            return Fail("[UpdateNotifyHelper.TryLoadView] 뷰 생성에 실패했습니다. 경로 : " + path);
        }

        if (copy.Get<IUpdateNotifyPopupView>() is not { } view)
        {
            // Without this, each failed attempt would leave another copy behind.
            copy.Destroy();
            return Fail(
                "[UpdateNotifyHelper.TryLoadView] 뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : "
                    + path
            );
        }

        // The static field outlives a scene change, so its object must too.
        copy.KeepAcrossScenes();
        return view;
    }

    private static IUpdateNotifyPopupView? Fail(string error)
    {
        Log.Error(error);
        return null;
    }
}
