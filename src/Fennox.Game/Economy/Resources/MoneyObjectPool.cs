using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Hands out money bundles to payers that need not know which resource money is.</summary>
public sealed class MoneyObjectPool : Singleton<MoneyObjectPool>
{
    [Authored]
    internal Resource _moneyResource = null!;

    public static ResourceObject Get(int value, Vector3 position) =>
        ResourceObjectPool.Get(Instance._moneyResource, value, position);
}
