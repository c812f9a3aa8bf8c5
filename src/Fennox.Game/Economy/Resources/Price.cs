namespace Fennox.Economy;

/// <summary>An amount of one resource; the buyer tests it and then pays by lowering the resource.</summary>
public readonly record struct Price(Resource Resource, int Amount)
{
    /// <summary>The price without a resource, which can only be asked <see cref="IsFree"/>.</summary>
    public static Price Null => default;

    public bool CanAfford() => Resource.Amount >= Amount;

    public bool CanAffordNotFree() => !IsFree() && CanAfford();

    public bool IsFree() => Amount <= 0;
}
