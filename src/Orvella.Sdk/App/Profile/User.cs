using System.Globalization;
using Fennox.Engine.Timing;
using Orvella.Core;

namespace Orvella.Shell;

/// <summary>The SDK's own profile of the player, which reaches its files only through <see cref="Save"/>.</summary>
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    private static UserData? _data;
    private static bool _dirty;
    private static BigInteger _bigCoin;
    private static DateTime? _lastAdTime;

    public delegate void ChangedCoinEvent(int coin);
    public delegate void ChangeBigCoinEvent(BigInteger coin);

    public static event ChangedCoinEvent? OnChangedCoinEvent;
    public static event ChangeBigCoinEvent? OnChangeBigCoinEvent;

    public static Action? RefreshNoAds { get; set; }
    public static bool IsInitialize => _data is not null;
    public static int LastLoseCoin { get; set; }

    public static DateTime UtcNow => WallClock.UtcNow;

    /// <summary>The time in the zone of the first start, so that travelling does not move it.</summary>
    public static DateTime LocalNow => UtcNow.AddHours(Data.TimeOffset);

    /// <summary>When the last full-screen ad closed; until then, when the profile was first used.</summary>
    public static DateTime LastAdTime
    {
        get => _lastAdTime ??= WallClock.Now;
        set => _lastAdTime = value;
    }

    public static bool NoAds
    {
        get => Data.no_ads;
        set
        {
            if (value != NoAds)
            {
                Edit().no_ads = value;
                RefreshNoAds?.Invoke();
            }
        }
    }

    public static bool IsOnOpenAppAds
    {
        get => Data.isOnOpenAppAds;
        set
        {
            if (value != IsOnOpenAppAds)
            {
                Edit().isOnOpenAppAds = value;
            }
        }
    }

    /// <summary>The analytics user id, which can be set only once.</summary>
    public static string? BACKEND_UID
    {
        get => _data?.fb_id;
        set
        {
            if (string.IsNullOrEmpty(Data.fb_id))
            {
                Edit().fb_id = value ?? "";
            }
        }
    }

    public static int Coin
    {
        get => Data.coin;
        set
        {
            Edit().coin = Math.Max(value, 0);
            OnChangedCoinEvent?.Invoke(Coin);
        }
    }

    public static BigInteger BigCoin
    {
        get => _bigCoin;
        set
        {
            Edit();
            _bigCoin = BigInteger.Max(value, BigInteger.Zero);
            OnChangeBigCoinEvent?.Invoke(_bigCoin);
        }
    }

    private static UserData Data => _data ?? Load(dataClear: false);

    /// <summary>Loads the profile; with <paramref name="dataClear"/>, also over one that is already loaded.</summary>
    public static void Init(bool dataClear) => Load(dataClear);

    /// <summary>Writes the profile if it changed. After a failed write the next call tries again.</summary>
    public static void Save()
    {
        if (!_dirty)
        {
            return;
        }

        var bigCoinText = _bigCoin.ToString(CultureInfo.InvariantCulture);
        var wroteRecord = Data.Write();
        var wroteBigCoin = FileSaveUtil.Save(
            FILENAME_BIGCOIN,
            bigCoinText,
            USE_ENCODE_BIGCOIN,
            USE_ENCODE_BIGCOIN
        );
        _dirty = !(wroteRecord && wroteBigCoin);
    }

    private static UserData Load(bool dataClear)
    {
        _lastAdTime ??= WallClock.Now;
        if (dataClear || _data is null)
        {
            _data = UserData.Load();
        }

        var bigCoin = FileSaveUtil.LoadRecord<object>(
            FILENAME_BIGCOIN,
            text => BigInteger.Parse(text, CultureInfo.InvariantCulture)
        );
        _bigCoin = (BigInteger?)bigCoin ?? 0;
        return _data;
    }

    /// <summary>The record, marked as changed.</summary>
    private static UserData Edit()
    {
        _dirty = true;
        return Data;
    }
}
