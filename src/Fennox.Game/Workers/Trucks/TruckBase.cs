using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A buyer that is loaded at a parking and pays for its cargo before it leaves.</summary>
public abstract class TruckBase : Component
{
    private const int BonusValue = 1;

    private readonly Wait _betweenBanknotes = Wait.Seconds(0.01f);
    private int _piecesPaid;

    /// <summary>How many pieces are wanted.</summary>
    public int OrderAmount { get; protected set; }

    /// <summary>How many money objects of the smallest value are paid on top.</summary>
    public int PayBonus { get; set; }

    public bool IsSatisfied => TruckStack.ObjectCount() >= OrderAmount;

    /// <summary>The cargo.</summary>
    public abstract IStack<ChoppableResourceAnimated> TruckStack { get; }

    /// <summary>The pieces on board for which no money has been dropped yet.</summary>
    public IEnumerable<ChoppableResourceAnimated> UnpaidCargo => TruckStack.GetObjectList().Skip(_piecesPaid);

    public abstract void Leave();

    protected void ClearCargo()
    {
        _piecesPaid = 0;
        TruckStack.ReturnAllToPool();
    }

    /// <summary>Drops one money object for each piece, and the bonus, and then leaves.</summary>
    /// <param name="pricedModel">The model of a piece's type whose price is paid, whatever the piece's own state.</param>
    protected void PayAndLeave(ObjectStackBase<ResourceObject> moneyStack, int pricedModel)
    {
        GlobalEvents.BaseEvents.PublishTruckServed();
        StartRoutine(DropMoney(moneyStack, pricedModel));
    }

    private static int PriceOf(ChoppableResourceType type, int model) =>
        type.GetPrice(type.GetStateName(model));

    private IEnumerator DropMoney(ObjectStackBase<ResourceObject> moneyStack, int pricedModel)
    {
        var cargo = TruckStack.GetObjectList();
        for (var i = 0; i < cargo.Count + PayBonus; i++)
        {
            var value = i < cargo.Count ? PriceOf(cargo[i].Type, pricedModel) : BonusValue;
            moneyStack.ReceiveObject(MoneyObjectPool.Get(value, Transform.Position + Vector3.Up));
            _piecesPaid = i + 1;
            yield return _betweenBanknotes;
        }

        Leave();
    }
}
