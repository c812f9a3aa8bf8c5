using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A product that is meant for a store one day, and costs nothing until then.</summary>
public abstract class VelmorIAPProductBase_SO : VelmorProductBase_SO
{
    [Authored]
    internal string ProductId = "";

    public string GetPriceString() => VelmorIAPLocalizationHelper.GetLocalizedPriceText(new MockProduct());
}
