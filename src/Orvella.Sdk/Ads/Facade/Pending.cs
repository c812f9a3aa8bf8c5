namespace Orvella.Ads;

/// <summary>Answers a stored callback once, emptying its slot first so that the callback may make a new request.</summary>
internal static class Pending
{
    public static void Answer(ref Action? slot) => Interlocked.Exchange(ref slot, null)?.Invoke();

    public static void Answer<T>(ref Action<T>? slot, T result) =>
        Interlocked.Exchange(ref slot, null)?.Invoke(result);
}
