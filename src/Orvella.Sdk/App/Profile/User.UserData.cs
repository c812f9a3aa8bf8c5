/*
 * Holds the player's profile as public fields and moves it between memory and an encoded JSON
 * file. Load parses the file or starts from the field defaults, then repairs the banner arrays and
 * the time offset, and writes the record back at once if either repair changed something. Write
 * serializes the whole object, and User.Save calls it when the profile is marked as changed.
 */
using System.Globalization;
using Fennox.Engine.Timing;
using Newtonsoft.Json;
using Orvella.Core;
using Orvella.Toolkit;

namespace Orvella.Shell;

public static partial class User
{
    /// <summary>The stored record; the names and order of its fields are the file format.</summary>
    internal sealed class UserData
    {
        public const string FILE_NAME = "UserData";

        private const string DateFormat = "M/d/yyyy h:mm:ss tt";
        /// <summary>
        /// One more than the highest id, so that an id is used directly as an index: a maximum of
        /// 10 gives 11 slots, 0 to 10.
        /// </summary>
        private const int BannerSlots = BANNER_ID_MAX + 1;
        private const int SkinSlots = SKIN_ID_MAX + 1;

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int cur_stage = 1;
        public int level = 1;
        public int purchaseCount;
        public float totalIapRev;
        public float totalIaaRev;
        public float totalAdRvRev;
        public float lastRvRev;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = NowText();
        public string? updateTime;

        // Empty until loaded, so that a file without them is noticed and repaired.
        public int[] banner_total_cnt = [];
        public int[] banner_daily_cnt = [];
        public int[] banner_daily_time = [];

        public int[] skin_piece_cnt = new int[SkinSlots];
        public bool[] skin_unlock = new bool[SkinSlots];
        public bool[] skin_find = new bool[SkinSlots];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;
        public string? timeOffsetStr;

        /// <summary>The hours between UTC and the device's time at first start.</summary>
        internal double TimeOffset => timeOffsetStr.DoubleValue();

        public static UserData Load()
        {
            // A null result is replaced by a new record, whose field initialisers are the
            // first-start values, such as stage 1 and skin -1.
            var data = FileSaveUtil.LoadRecord(FILE_NAME, Parse) ?? new UserData();
            // Both repairs run before the test, because calling them inside the || would skip the
            // second whenever the first returned true.
            var repairedBanners = data.RepairBanners();
            var fixedOffset = data.FixTimeOffset();
            if (repairedBanners || fixedOffset)
            {
                data.Write();
            }

            return data;
        }

        public bool Write()
        {
            updateTime = NowText();
            return FileSaveUtil.Save(
                FILE_NAME,
                JsonConvert.SerializeObject(this),
                useEncodeFileName: true,
                useEncodeData: true
            );
        }

        private static UserData? Parse(string json)
        {
            // A JSON null leaves the field's initialiser in place, so a stored null nick_name
            // still loads as an empty string.
            var keepDefaultsForNulls = new JsonSerializerSettings
            {
                NullValueHandling = NullValueHandling.Ignore,
            };
            return JsonConvert.DeserializeObject<UserData>(json, keepDefaultsForNulls);
        }

        private static string NowText() => WallClock.Now.ToString(DateFormat, CultureInfo.InvariantCulture);

        /// <summary>
        /// The length of banner_total_cnt decides. If it is 0, all three arrays get 11 zeros; if it
        /// is 11 and a daily array has another length, both daily arrays are replaced by zeros
        /// while the totals survive. Returns true when the record has changed and needs writing.
        /// </summary>
        private bool RepairBanners()
        {
            var slots = banner_total_cnt.Length;
            if (slots == 0)
            {
                banner_total_cnt = new int[BannerSlots];
            }
            else if (banner_daily_cnt.Length == slots && banner_daily_time.Length == slots)
            {
                return false;
            }

            banner_daily_cnt = new int[banner_total_cnt.Length];
            banner_daily_time = new int[banner_total_cnt.Length];
            return true;
        }

        /// <summary>
        /// Fills the offset only while it is blank, so a later start in another zone keeps the
        /// first one. A difference of 329.99 minutes rounds to 330 and is stored as "5.5", with a
        /// point in every culture.
        /// </summary>
        private bool FixTimeOffset()
        {
            if (!string.IsNullOrEmpty(timeOffsetStr))
            {
                return false;
            }

            // The two readings are moments apart; time zones differ by whole minutes.
            var minutes = (int)Math.Round((WallClock.Now - WallClock.UtcNow).TotalMinutes);
            timeOffsetStr = (minutes / 60.0).ToString(CultureInfo.InvariantCulture);
            return true;
        }
    }
}
