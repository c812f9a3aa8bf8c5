using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Asks for a pickup when logs have piled up at the forest entrance.</summary>
public sealed class RVCondition_Capacity : RVCondition_Base
{
    [Authored]
    internal ForestEntrance _forestEntrance = null!;

    /// <summary>The forest event at which the pile is judged; a base reward needs the one for leaving.</summary>
    [Authored]
    internal GameEvent _enterForest = null!;

    [Authored]
    internal int _amountToTriggerCondition;

    /// <summary>How many logs come or go between two looks at the pile; 0 never looks.</summary>
    [Authored]
    internal int _amountToFireCondition = 100;

    private int _counter;

    private int PileSize => _forestEntrance.Stack.ObjectCount();

    protected override void OnEnable()
    {
        _forestEntrance.Stack.ObjectReceiveCompleted += CheckConditionSatisfaction;
        _forestEntrance.Stack.OnGiveObject += CheckConditionSatisfaction;
        _enterForest.Raised += CheckOnForestExit;
    }

    protected override void OnDisable()
    {
        _forestEntrance.Stack.ObjectReceiveCompleted -= CheckConditionSatisfaction;
        _forestEntrance.Stack.OnGiveObject -= CheckConditionSatisfaction;
        _enterForest.Raised -= CheckOnForestExit;
    }

    private void CheckConditionSatisfaction(Component log)
    {
        _counter++;
        if (_counter != _amountToFireCondition)
        {
            return;
        }

        _counter = 0;
        if (PileSize == _amountToTriggerCondition)
        {
            RaiseConditionSatisfied();
        }
    }

    private void CheckOnForestExit()
    {
        if (PileSize >= _amountToTriggerCondition)
        {
            RaiseConditionSatisfied();
        }
    }
}
