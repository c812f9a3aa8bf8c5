namespace Orvella.UI;

/// <summary>The counter of a currency whose amounts have no limit, and so are scaled in fixed point.</summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyHUD<CurrencyHUDBase_BigInt, BigInteger>
{
    public const int BIG_INTEGER_CALC_FACTOR = 10000;

    private protected override BigInteger CountedPart(List<ObtainInfo> gains) =>
        gains.Aggregate(BigInteger.Zero, static (sum, gain) => sum + Share(gain.Target, gain.Progress));

    private protected override int IconsFor(BigInteger gain) =>
        int.CreateSaturating(Share(gain, _fxCountPerValue));

    private static BigInteger Share(BigInteger amount, float fraction) =>
        amount * (long)(fraction * BIG_INTEGER_CALC_FACTOR) / BIG_INTEGER_CALC_FACTOR;
}
