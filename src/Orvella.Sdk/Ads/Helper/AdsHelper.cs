using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;
using Orvella.Shell;

namespace Orvella.Ads;

/// <summary>What a game calls to show ads; it honours no-ads and reduces the facade's answers to what a game needs.</summary>
public static partial class AdsHelper
{
    private static bool IsCheatOn(string key) => BuildSetting.IS_DEV && Preferences.GetInt(key) == 1;

    private static void SetCheat(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);

    /// <summary>The banner, which is placed once and then shown and hidden.</summary>
    public static class Banner
    {
        public static bool IsLoaded { get; private set; }

        // Games already use this spelling.
        public static bool IsVisibled { get; private set; }

        public static EBannerPosition BannerPositionEnum { get; private set; } = EBannerPosition.Bottom;

        public static void Load(EBannerPosition position)
        {
            if (IsLoaded)
            {
                return;
            }

            IsLoaded = true;
            BannerPositionEnum = position;
            AdManager.LoadBanner(
                position == EBannerPosition.Bottom
                    ? AdManager.BannerPosiiton.BOTTOM
                    : AdManager.BannerPosiiton.TOP
            );
        }

        public static void Show()
        {
            if (!IsLoaded)
            {
                Log.Error("[AdsHelper_Banner.Show] 초기화 되지 않았습니다. 초기화를 먼저 진행하세요.");
                return;
            }

            IsVisibled = true;
            AdManager.ShowBanner();
        }

        public static void Hide()
        {
            if (IsVisibled)
            {
                IsVisibled = false;
                AdManager.HideBanner();
            }
        }
    }
}
