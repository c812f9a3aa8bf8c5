namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>The handle of a tween.</summary>
    public readonly record struct Token(int Value, TimeType TypeTime, double SecBegin)
    {
        /// <summary>Whether the tween is still running.</summary>
        public bool IsValid() => UpdateService.ContainsJob(Value);

        /// <summary>Leaves the target as it is, calls nothing back, and answers whether the tween was running.</summary>
        public bool Stop() => UpdateService.RemoveJob(Value);
    }
}
