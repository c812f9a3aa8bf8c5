namespace Orvella.Statics;

/// <summary>One remotely tunable value, with the keys that the SDK knows.</summary>
public sealed class RemoteConfig : Data
{
    // Interstitials: the switch, "seconds;count" window, first stage, cool-down, and the gap after a rewarded video.
    public const string IS_ON = "IS_ON";
    public const string IS_N_SECSHOW = "IS_N_SECSHOW";
    public const string IS_START_LV = "IS_START_LV";
    public const string IS_INTERVAL = "IS_INTERVAL";
    public const string IS_ITV_A = "IS_ITV_A";
    public const string IS_ITV_A_ON = "IS_ITV_A_ON";

    // The ad on resume: the switch and the shortest pause that earns one.
    public const string PD_ON = "PD_ON";
    public const string PD_INTERVAL = "PD_INTERVAL";

    // The lowest app version that may start, buy, and be rewarded for ads.
    public const string AO_MV = "AO_MV";
    public const string IAP_CIS = "IAP_CIS";
    public const string ADS_NR = "ADS_NR";

    // Store pages for an update. Here and below, A stands for Android and I for iOS.
    public const string USPATH_A = "USPATH_A";
    public const string USPATH_I = "USPATH_I";

    // Interstitials at changing intervals: the schedule group and the popup switches.
    public const string DISWP_G_ID = "DISWP_G_ID";
    public const string DISWP_P_I = "DISWP_P_I";
    public const string DISWP_P_A = "DISWP_P_A";

    // Ad boards in the scene, and the banner.
    public const string ADBOARD_ON_A = "ADBOARD_ON_A";
    public const string ADBOARD_ON_I = "ADBOARD_ON_I";
    public const string BN_ON = "BN_ON";

    // Social links: switches, addresses and the reward amounts for following.
    public const string SNS_A_ON = "SNS_A_ON";
    public const string SNS_I_ON = "SNS_I_ON";
    public const string SNS_A_I = "SNS_A_I";
    public const string SNS_A_T = "SNS_A_T";
    public const string SNS_A_Y = "SNS_A_Y";
    public const string SNS_I_I = "SNS_I_I";
    public const string SNS_I_T = "SNS_I_T";
    public const string SNS_I_Y = "SNS_I_Y";
    public const string SNS_A_I_RA = "SNS_A_I_RA";
    public const string SNS_A_T_RA = "SNS_A_T_RA";
    public const string SNS_A_Y_RA = "SNS_A_Y_RA";
    public const string SNS_I_I_RA = "SNS_I_I_RA";
    public const string SNS_I_T_RA = "SNS_I_T_RA";
    public const string SNS_I_Y_RA = "SNS_I_Y_RA";

    // The multi-unit ad adapter: its switch and unit lists.
    public const string AD_OPTIMIZER_ENABLED = "AD_OPTIMIZER_ENABLED";
    public const string AD_OPTIMIZER_AOS_REWARD = "AD_OPTIMIZER_AOS_REWARD";
    public const string AD_OPTIMIZER_AOS_INTER = "AD_OPTIMIZER_AOS_INTER";
    public const string AD_OPTIMIZER_IOS_REWARD = "AD_OPTIMIZER_IOS_REWARD";
    public const string AD_OPTIMIZER_IOS_INTER = "AD_OPTIMIZER_IOS_INTER";

    public string? value;
}
