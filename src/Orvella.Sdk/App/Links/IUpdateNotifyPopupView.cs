namespace Orvella.Core;

/// <summary>A popup that offers an optional update.</summary>
public interface IUpdateNotifyPopupView
{
    /// <summary>Calls back with the player's choice when the popup closes.</summary>
    void Show(Action<UpdateNotifyHelper.EResult> onCloseCallback);

    void Hide();
}
