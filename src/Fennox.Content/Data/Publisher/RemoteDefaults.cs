using Orvella.Statics;

namespace Fennox.Content.Data;

/// <summary>The remote configuration that the game ships with. A server can change these values but add no key.</summary>
public static class RemoteDefaults
{
    private const string On = "1";
    private const string Off = "0";

    // csharpier-ignore
    public static (string Key, string Value)[] Rows =>
    [
        // Interstitials: never two within three minutes, nor within two minutes of a rewarded video.
        (RemoteConfig.IS_ON, On),
        (RemoteConfig.IS_START_LV, "1"),
        (RemoteConfig.IS_INTERVAL, "180"),
        (RemoteConfig.IS_N_SECSHOW, "60;2"),
        (RemoteConfig.IS_ITV_A_ON, On),
        (RemoteConfig.IS_ITV_A, "120"),
        (RemoteConfig.DISWP_G_ID, "1"),
        (RemoteConfig.DISWP_P_A, On),
        (RemoteConfig.DISWP_P_I, On),

        // The app-open ad greets only a player who left the game minimised for ten minutes.
        ("AOA_ENABLE", Off),
        (RemoteConfig.PD_ON, On),
        (RemoteConfig.PD_INTERVAL, "600"),
        (RemoteConfig.BN_ON, On),
        (RemoteConfig.ADBOARD_ON_A, On),
        (RemoteConfig.ADBOARD_ON_I, On),

        // Version gates.
        (RemoteConfig.AO_MV, Off),
        (RemoteConfig.IAP_CIS, Off),
        (RemoteConfig.ADS_NR, Off),
        (RemoteConfig.USPATH_A, Off),
        (RemoteConfig.USPATH_I, Off),
        ("MVF_ON", Off),
        ("IB_ID", ""),
        ("AB_TEST", ""),

        // Several ad units competing for each showing.
        (RemoteConfig.AD_OPTIMIZER_ENABLED, Off),
        (RemoteConfig.AD_OPTIMIZER_AOS_REWARD, "rewarded-high;rewarded-low"),
        (RemoteConfig.AD_OPTIMIZER_AOS_INTER, "interstitial-high;interstitial-low"),
        (RemoteConfig.AD_OPTIMIZER_IOS_REWARD, ""),
        (RemoteConfig.AD_OPTIMIZER_IOS_INTER, ""),
        ("AD_OPTIMIZER_RETRY_COUNT", "3"),
        ("AD_OPTIMIZER_RETRY_ATTEMPT_START", "1"),
        ("AD_OPTIMIZER_RETRY_ATTEMPT_MAX", "6"),

        // Social pages, each with its reward for following.
        (RemoteConfig.SNS_A_ON, Off),
        (RemoteConfig.SNS_A_I, ""), (RemoteConfig.SNS_A_I_RA, "0"),
        (RemoteConfig.SNS_A_T, ""), (RemoteConfig.SNS_A_T_RA, "0"),
        (RemoteConfig.SNS_A_Y, ""), (RemoteConfig.SNS_A_Y_RA, "0"),
        (RemoteConfig.SNS_I_ON, Off),
        (RemoteConfig.SNS_I_I, ""), (RemoteConfig.SNS_I_I_RA, "0"),
        (RemoteConfig.SNS_I_T, ""), (RemoteConfig.SNS_I_T_RA, "0"),
        (RemoteConfig.SNS_I_Y, ""), (RemoteConfig.SNS_I_Y_RA, "0"),
    ];
}
