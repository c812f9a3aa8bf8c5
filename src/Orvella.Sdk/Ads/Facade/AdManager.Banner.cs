/*
 * Passes banner and MREC requests on to the adapter. IsVisibleBanner remembers what was last asked
 * for, so a repeated show or hide stops before it reaches the adapter. Until Init has set up an
 * adapter, the MREC calls do nothing and IsMRECReady answers false.
 */
using Fennox.Engine.Diagnostics;

namespace Orvella.Ads;

public sealed partial class AdManager
{
    // Games already use this spelling.
    public enum BannerPosiiton
    {
        TOP = 0,
        BOTTOM = 1,
        TOP_LEFT = 2,
        TOP_RIGHT = 3,
        BOTTOM_LEFT = 4,
        BOTTOM_RIGHT = 5,
    }

    /// <summary>Whether the banner was asked to be visible; it may still be loading.</summary>
    public static bool IsVisibleBanner { get; private set; }

    public static void LoadBanner(BannerPosiiton position, float? bannerWidth = null)
    {
        if (Enable)
        {
            Adapter?.LoadBanner(position, bannerWidth);
        }
    }

    public static void ShowBanner()
    {
        Log.Info("[OV.AdManager.ShowBanner] BEGIN");
        // A request refused because ads are not enabled leaves IsVisibleBanner false, so the game
        // has to ask again once they are.
        if (!Enable || IsVisibleBanner)
        {
            Log.Info(
                $"[OV.AdManager.ShowBanner] STOP | enable: {Enable},  IsVisibleBanner: {IsVisibleBanner}"
            );
            return;
        }

        IsVisibleBanner = true;
        Adapter?.ShowBanner();
        Log.Info("[OV.AdManager.ShowBanner] END");
    }

    public static void HideBanner()
    {
        Log.Info("[OV.AdManager.HideBanner] BEGIN");
        // Enable is not consulted here, so a banner that is up can be taken down whatever its
        // value.
        if (!IsVisibleBanner)
        {
            Log.Info("[OV.AdManager.HideBanner] STOP | false == IsVisibleBanner");
            return;
        }

        IsVisibleBanner = false;
        Adapter?.HideBanner();
        Log.Info("[OV.AdManager.HideBanner] END");
    }

    public static bool IsMRECReady() => Adapter?.IsMRECReady() == true;

    public static void ShowMREC() => Adapter?.ShowMREC();

    public static void HideMREC() => Adapter?.HideMREC();
}
