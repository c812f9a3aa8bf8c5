using Fennox.Engine.Rendering;

namespace Fennox.Monetization;

/// <summary>Hands one item of a bundle to whatever shows it, such as <see cref="UI_OfferedResourceView.Initialize"/>.</summary>
public readonly record struct OfferedItemHelper(Action<Sprite?, int, string, string>? Initialized)
{
    public void RaiseInitialized(Sprite? icon, int amount, string prefix, string sufix) =>
        Initialized?.Invoke(icon, amount, prefix, sufix);
}
