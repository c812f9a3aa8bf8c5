/*
 * Each single-state test looks at its own bit only, so FirstState combined with ThirdState, 5,
 * passes those two tests and fails the rest.
 */
namespace Fennox.Economy;

/// <summary>Readable tests of <see cref="CanReceiveStateFlags"/>.</summary>
public static class CanReceiveFlagsExtensions
{
    public static bool CanReceiveFirstState(this CanReceiveStateFlags flags) =>
        flags.HasFlag(CanReceiveStateFlags.FirstState);

    public static bool CanReceiveSecondState(this CanReceiveStateFlags flags) =>
        flags.HasFlag(CanReceiveStateFlags.SecondState);

    public static bool CanReceiveThirdState(this CanReceiveStateFlags flags) =>
        flags.HasFlag(CanReceiveStateFlags.ThirdState);

    public static bool CanReceiveFourthState(this CanReceiveStateFlags flags) =>
        flags.HasFlag(CanReceiveStateFlags.FourthState);

    /// <summary>
    /// HasFlag needs all four bits here: 15 passes, but 7 lacks FourthState and fails.
    /// </summary>
    public static bool CanReceiveAllStates(this CanReceiveStateFlags flags) =>
        flags.HasFlag(CanReceiveStateFlags.Everything);
}
