/*
 * Exposes single values of the player's profile as static properties, so other code need not touch
 * the data object. Getters read from Data and setters write through Edit, the same route the
 * counters use for their changes. A setter does not compare old and new values, so assigning an
 * equal value still goes through Edit. Most values are stored exactly as given; the two balances
 * at the end are limited.
 */
namespace Orvella.Shell;

public static partial class User
{
    public static int Stage
    {
        get => Data.stage;
        set => Edit().stage = value;
    }

    public static int CurStage
    {
        get => Data.cur_stage;
        set => Edit().cur_stage = value;
    }

    public static int Level
    {
        get => Data.level;
        set => Edit().level = value;
    }

    public static int AdImpressionCount
    {
        get => Data.adimpressionCount;
        set => Edit().adimpressionCount = value;
    }

    public static int IsImpressionCount
    {
        get => Data.isimpressionCount;
        set => Edit().isimpressionCount = value;
    }

    public static int RvImpressionCount
    {
        get => Data.rvimpressionCount;
        set => Edit().rvimpressionCount = value;
    }

    public static int PurchaseCount
    {
        get => Data.purchaseCount;
        set => Edit().purchaseCount = value;
    }

    public static float TotalIapRev
    {
        get => Data.totalIapRev;
        set => Edit().totalIapRev = value;
    }

    public static float TotalIaaRev
    {
        get => Data.totalIaaRev;
        set => Edit().totalIaaRev = value;
    }

    public static float TotalAdRvRev
    {
        get => Data.totalAdRvRev;
        set => Edit().totalAdRvRev = value;
    }

    public static float LastRvRev
    {
        get => Data.lastRvRev;
        set => Edit().lastRvRev = value;
    }

    public static bool IsRewardShown
    {
        get => Data.is_reward_shown;
        set => Edit().is_reward_shown = value;
    }

    public static bool IsCountryUnlocked
    {
        get => Data.is_country_unlocked;
        set => Edit().is_country_unlocked = value;
    }

    /// <summary>
    /// The text is stored without trimming or a length check, so callers must tidy it beforehand.
    /// </summary>
    public static string NickName
    {
        get => Data.nick_name;
        set => Edit().nick_name = value;
    }

    public static string Country
    {
        get => Data.country;
        set => Edit().country = value;
    }

    public static int Skin
    {
        get => Data.skin;
        set => Edit().skin = value;
    }

    public static int Item
    {
        get => Data.item;
        set => Edit().item = value;
    }

    public static int Color
    {
        get => Data.color;
        set => Edit().color = value;
    }

    public static int Score
    {
        get => Data.score;
        set => Edit().score = value;
    }

    public static int LastRanking
    {
        get => Data.last_ranking;
        set => Edit().last_ranking = value;
    }

    /// <summary>
    /// Never stored below 0: taking 30 from 20 leaves 0, not -10. The shortfall is not reported, so
    /// a purchase has to compare the balance with the price before subtracting.
    /// </summary>
    public static int RoundCoin
    {
        get => Data.roundCoin;
        set => Edit().roundCoin = Math.Max(value, 0);
    }

    /// <summary>
    /// Limited to 0 like RoundCoin, so using a key with none left keeps 0 and raises no error.
    /// </summary>
    public static int Key
    {
        get => Data.key;
        set => Edit().key = Math.Max(value, 0);
    }
}
