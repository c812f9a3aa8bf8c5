/*
 * Grants a bundle by giving each of its items in array order; an empty array grants nothing.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Several things that are sold together.</summary>
public sealed class IAPBundle_SO : VelmorIAPProductBase_SO
{
    [Authored]
    internal PackItem[] _items = [];

    public IReadOnlyList<PackItem> Items => _items;

    public void GiveResources() => Array.ForEach(_items, item => item.Give());
}
