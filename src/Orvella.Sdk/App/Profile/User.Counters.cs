/*
 * Keeps per-skin and per-banner progress in arrays indexed by ID. Skin arrays grow on demand,
 * while banner IDs outside the existing array are ignored. Daily banner counts are brought up to
 * date by StartNewBannerDay before they are read or raised.
 */
using Fennox.Engine.Timing;

namespace Orvella.Shell;

public static partial class User
{
    /// <summary>
    /// A negative or too large ID reads as 0.
    /// </summary>
    public static int GetSkinCnt(int skinID) => Data.skin_piece_cnt.ElementAtOrDefault(skinID);

    public static bool IsSkinFound(int skinID) => Data.skin_find.ElementAtOrDefault(skinID);

    public static bool IsSkinUnlocked(int skinID) => Data.skin_unlock.ElementAtOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int val) =>
        SetSkinEntry(ref Data.skin_piece_cnt, skinID, GetSkinCnt(skinID) + val);

    public static void SetSkinFound(int skinID) => SetSkinEntry(ref Data.skin_find, skinID, true);

    public static void SetSkinUnlocked(int skinID) => SetSkinEntry(ref Data.skin_unlock, skinID, true);

    /// <summary>
    /// Covers the array's present length only; entries added later start as false.
    /// </summary>
    public static void SetSkinUnlockedAll() => Array.Fill(Edit().skin_unlock, true);

    public static int GetBannerCount(int bannerID) => Data.banner_total_cnt.ElementAtOrDefault(bannerID);

    public static int GetDailyBannerCount(int bannerID)
    {
        if (!IsBanner(bannerID))
        {
            return 0;
        }

        // Reading can write, because a new day resets the count first.
        StartNewBannerDay(bannerID);
        return Data.banner_daily_cnt[bannerID];
    }

    public static void IncreaseBannerCount(int bannerID)
    {
        if (!IsBanner(bannerID))
        {
            return;
        }

        StartNewBannerDay(bannerID);
        var data = Edit();
        data.banner_total_cnt[bannerID]++;
        data.banner_daily_cnt[bannerID]++;
    }

    private static void SetSkinEntry<T>(ref T[] entries, int skinID, T value)
    {
        if (skinID < 0)
        {
            return;
        }

        if (skinID >= entries.Length)
        {
            // Resize replaces the array, hence the ref. With length 3 and ID 5 it becomes 6 long,
            // and entries 3 and 4 hold defaults.
            Array.Resize(ref entries, skinID + 1);
        }

        entries[skinID] = value;
        _dirty = true;
    }

    private static bool IsBanner(int bannerID) => bannerID >= 0 && bannerID < Data.banner_total_cnt.Length;

    private static void StartNewBannerDay(int bannerID)
    {
        var today = WallClock.Now.Day;
        if (Data.banner_daily_time[bannerID] == today)
        {
            return;
        }

        // With 14 stored and today the 15th, the day becomes 15 and the count 0.
        var data = Edit();
        data.banner_daily_time[bannerID] = today;
        data.banner_daily_cnt[bannerID] = 0;
    }
}
