using Fennox.Monetization;

namespace Fennox.Framework;

public static partial class GlobalEvents
{
    /// <summary>The reward of a video was granted.</summary>
    public static event Action<RVType>? RVPicked;

    public static void PublishRVPicked(RVType type) => RVPicked?.Invoke(type);
}
