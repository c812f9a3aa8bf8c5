using Fennox.Economy;

namespace Fennox.Monetization;

/// <summary>Grants resources and announces each grant, so that the reward can fly to its counter.</summary>
public interface IResourceOfferHolder
{
    /// <summary>The object that announces the grants: this one, one that it stands for, or none.</summary>
    IResourceOfferHolder? Reference { get; }

    event Action<Price>? OnOfferGiven;
}
