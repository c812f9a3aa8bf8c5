using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>The placeholder bar that stands for a banner, numbered so that refreshes can be seen.</summary>
public sealed class UI_MockBannerDisplay : Component
{
    [Authored]
    internal LockSO _adsLockSO = null!;

    [Authored]
    internal SceneObject _bannerPanel = null!;

    [Authored]
    internal Label _bannerText = null!;

    private int _bannerCount;

    public void Show()
    {
        if (_adsLockSO.IsLocked)
        {
            return;
        }

        _bannerPanel.SetActive(true);
        _bannerCount++;
        _bannerText.Text = $"Test Banner #{_bannerCount}";
    }

    public void Kill() => _bannerPanel.SetActive(false);
}
