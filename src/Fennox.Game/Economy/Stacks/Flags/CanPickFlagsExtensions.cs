/*
 * Each test checks one bit of the value, so Everything passes both tests and None passes neither.
 */
namespace Fennox.Economy;

/// <summary>Readable tests of <see cref="CanPickStateFlags"/>.</summary>
public static class CanPickFlagsExtensions
{
    public static bool CanPickFirstState(this CanPickStateFlags flags) =>
        flags.HasFlag(CanPickStateFlags.FirstState);

    public static bool CanPickSecondState(this CanPickStateFlags flags) =>
        flags.HasFlag(CanPickStateFlags.SecondState);
}
