using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A pack of resources. It must be a consumable, or it would pay out at every start.</summary>
public sealed class ProductResources : Product, IResourceOfferHolder
{
    [Authored]
    internal Price[] _resources = [];

    public event Action<Price>? OnOfferGiven;

    public IReadOnlyList<Price> Resources => _resources;
    public IResourceOfferHolder Reference => this;

    public override void ApplyProduct() => GiveResources(_resources, OnOfferGiven);
}
