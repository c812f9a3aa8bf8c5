using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Something on sale without the store.</summary>
public abstract class VelmorProductBase_SO : DataAsset
{
    [Authored]
    internal Sprite Icon = null!;

    [Authored]
    internal bool AllowWatchAd;
}
