using Fennox.Engine.Maths;

namespace Fennox.Services.Ads;

/// <summary>A simulated banner or medium rectangle, which sits beside the running game.</summary>
public sealed class AdView(AdFormat format, AdPosition position, float? width, Action clicked)
{
    private static readonly Vector2 BannerSize = new(320, 50);
    private static readonly Vector2 RectangleSize = new(300, 250);

    public AdFormat Format => format;

    public AdPosition Position => position;

    /// <summary>In points, of which a phone's screen is about 360 wide.</summary>
    public Vector2 Size =>
        format == AdFormat.Banner ? BannerSize with { X = width ?? BannerSize.X } : RectangleSize;

    public Color? Background { get; internal set; }

    public AdCreative Creative { get; } = AdCreative.Next();

    internal bool IsWanted { get; set; }

    public void Click() => clicked();
}
