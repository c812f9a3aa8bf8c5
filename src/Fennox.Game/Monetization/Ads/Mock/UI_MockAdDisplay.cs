using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The full-screen placeholder that stands for a video until it is closed.</summary>
public sealed class UI_MockAdDisplay : Component
{
    private Action? _closeCallback;

    public void Show(Action? onClose)
    {
        _closeCallback = onClose;
        SceneObject.SetActive(true);
    }

    public void Close()
    {
        // Cleared first, because the callback may ask for the next ad.
        var callback = _closeCallback;
        _closeCallback = null;

        SceneObject.SetActive(false);
        callback?.Invoke();
    }
}
