/*
 * Checks the player's save data: defaults, repair of a damaged file, what survives a restart, and
 * the events raised by changes. The tests set values on the static User, call Save, and look at
 * the result through Stored, which reads and writes the encoded file directly. Init loads the data
 * again, so it follows each restart or change of the file.
 */
using System.Globalization;
using Fennox.Engine.Timing;
using Orvella.Core;
using Orvella.Shell;

namespace Orvella.Tests.Shell;

public class UserTests : EngineTest
{
    private static string Stored
    {
        get => FileSaveUtil.Load("UserData", true, true);
        set => FileSaveUtil.Save("UserData", value, true, true);
    }

    /// <summary>
    /// Unreadable JSON, a text where a number belongs and an empty file are set aside with an
    /// error. Members that are merely null get their defaults without one.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{\"stage\":", true)]
    [InlineData("{\"stage\":\"far\"}", true)]
    [InlineData("{\"skin_find\":null,\"banner_total_cnt\":null}", false)]
    public void An_empty_or_damaged_file_is_replaced_by_the_defaults(string content, bool isSetAside)
    {
        Stored = content;

        User.Init(dataClear: true);
        User.Save();

        if (isSetAside)
        {
            ExpectError("is damaged and is set aside");
        }

        Assert.StartsWith("""{"score":0,"last_ranking":0,"fb_id":"","color":-1,""", Stored);
        Assert.Contains(
            "\"updateTime\":\"3/4/2030 12:00:00 PM\",\"banner_total_cnt\":[0,0,0,0,0,0,0,0,0,0,0]",
            Stored
        );
        Assert.Equal((1, false), (User.Stage, User.IsSkinFound(0)));
        Assert.False(FileSaveUtil.Exists(User.FILENAME_BIGCOIN, true));
    }

    [Fact]
    public void Only_saved_changes_survive_a_restart()
    {
        // Ten to the thirtieth is more than a long or a decimal can hold, so it must be stored
        // without passing through either.
        User.BigCoin = BigInteger.Pow(10, 30);
        User.BACKEND_UID = "first";
        // The first id wins; a later one is ignored.
        User.BACKEND_UID = "second";
        User.SetSkinUnlocked(150);
        // A negative skin index must be ignored without an exception.
        User.SetSkinUnlocked(-1);
        User.Save();
        User.Level = 9;

        Restart();
        // Despite its argument, this call keeps a readable save, as the values below show. The
        // level of 9 was set after Save and is back at 1.
        User.Init(dataClear: true);

        Assert.Equal((BigInteger.Pow(10, 30), "first", 1), (User.BigCoin, User.BACKEND_UID, User.Level));
        Assert.Equal((true, false), (User.IsSkinUnlocked(150), User.IsSkinUnlocked(200)));
    }

    [Fact]
    public void A_change_that_could_not_be_written_is_written_by_the_next_save()
    {
        User.NoAds = true;
        var path = FileSaveUtil.GetFullPath("UserData", true);
        File.Delete(path);
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(path);
        User.Save();
        ExpectError("[FileSaveUtil - Save] ");

        Directory.Delete(path);
        // Nothing has changed since the failed attempt, so the change must still be marked as
        // unsaved for this call to write it.
        User.Save();

        Assert.Contains("\"no_ads\":true", Stored);
    }

    [Fact]
    public void The_first_time_zone_is_kept_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, an offset of 5.5 formatted by culture would read
        // "5,5" and might not be read back correctly.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        WallClock.Source = new HalfHourZone();
        User.Init(dataClear: true);
        CultureInfo.CurrentCulture = culture;

        WallClock.Source = Time;
        User.Init(dataClear: true);

        // The clock source has been put back, so the difference of 5.5 hours can come just from
        // the offset kept at the first Init.
        Assert.Equal(TimeSpan.FromHours(5.5), User.LocalNow - User.UtcNow);
    }

    [Fact]
    public void Listeners_hear_the_stored_coins_and_only_real_changes_of_no_ads()
    {
        // Listeners get the coins as stored, so -5 arrives as 0. Setting NoAds to the value it
        // already has raises nothing.
        var heard = new List<string>();
        User.OnChangedCoinEvent += coin => heard.Add($"coin {coin}");
        User.RefreshNoAds = () => heard.Add($"no ads {User.NoAds}");

        User.Coin = -5;
        User.NoAds = false;
        User.NoAds = true;

        Assert.Equal(["coin 0", "no ads True"], heard);
    }

    [Fact]
    public void The_daily_banner_count_starts_again_each_day()
    {
        User.IncreaseBannerCount(3);
        // There are eleven counters, 0 to 10, so index 11 is out of range and must do nothing.
        User.IncreaseBannerCount(11);
        Assert.Equal(1, User.GetDailyBannerCount(3));

        Time.ShiftDate(TimeSpan.FromDays(1));

        Assert.Equal((0, 1), (User.GetDailyBannerCount(3), User.GetBannerCount(3)));
    }

    private sealed class HalfHourZone : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone =>
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), "East", "East");
    }
}
