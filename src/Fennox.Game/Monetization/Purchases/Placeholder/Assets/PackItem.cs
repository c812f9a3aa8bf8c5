using Fennox.Economy;

namespace Fennox.Monetization;

/// <summary>One thing in a bundle, with the words around its amount; without a resource it stands for no ads.</summary>
public readonly record struct PackItem(Resource? Resource, int Amount, string Prefix = "", string Sufix = "")
{
    public void Give() => Resource?.IncreaseAmount(Amount);
}
