using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>What other resources are worth in the premium currency.</summary>
public sealed class ResourceRateData : DataAsset
{
    [Authored]
    internal ResourceRate[] _rates = [];

    [Authored]
    public Resource MainResource { get; set; } = null!;

    /// <summary>A price in the main resource, rounded down but at least 1; 0 for a price that has no rate.</summary>
    public int RequestRatedAmount(Price transaction)
    {
        if (transaction.Resource == MainResource)
        {
            return 0;
        }

        foreach (var (resource, rate) in _rates)
        {
            if (resource == transaction.Resource)
            {
                return Math.Max((int)(transaction.Amount / rate), 1);
            }
        }

        return 0;
    }

    /// <summary>How many units of a resource one unit of the main resource is worth.</summary>
    public readonly record struct ResourceRate(Resource Resource, float Rate);
}
