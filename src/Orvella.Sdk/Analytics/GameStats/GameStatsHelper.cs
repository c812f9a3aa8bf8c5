/*
 * Turns the error code of a failed ad into the service's reason, for codes that come from the
 * mediation SDK.
 */
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Translates ad failures for the game-stats service.</summary>
public static class GameStatsHelper
{
    /// <summary>
    /// Code 509 gives NoFill from the mediation SDK but Unknown from another source, whose codes
    /// are not looked up.
    /// </summary>
    public static NoAdReason GetAdError(ErrorInfo errorInfo) =>
        errorInfo.ErrorFromType == EErrorFromType.MediationSdk
            ? _GetAdError_FromMediation(errorInfo.ErrorCode)
            : NoAdReason.Unknown;

    private static NoAdReason _GetAdError_FromMediation(int errorCode) =>
        errorCode switch
        {
            508 or 510 => NoAdReason.InternalError,
            509 => NoAdReason.NoFill,
            520 => NoAdReason.Offline,
            524 or 526 => NoAdReason.UnableToPrecache,
            1022 or 1023 or 1036 or 1037 => NoAdReason.InvalidRequest,
            _ => NoAdReason.Unknown,
        };
}
