using Fennox.Content.Data;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Scenes;

/// <summary>The moments at which a pickup comes out of turn, because the player could use it right then.</summary>
public static class OfferConditions
{
    /// <summary>Past the line at which the drill is discovered, or the first visit would be refused.</summary>
    private const float BeforeRocks = 1f;

    public static void Add(Level level, SceneObject owner)
    {
        foreach (var building in BuildingTable.All)
        {
            var warning = level.Yard.Lots[building.Id].Slot.NoMoneyWarning;
            owner.Add(new RVCondition_Money { _RVType = RVType.Money, _noResourceWarning = warning });
        }

        owner.Add(
            new RVCondition_Capacity
            {
                _RVType = RVType.Capacity,
                _forestEntrance = level.Crew.Depot.Entrance,
                _enterForest = level.Assets.Channels.ForestLeft,
                _amountToTriggerCondition = OfferPacing.LogsWorthACart,
            }
        );
        owner.Add(new RVCondition_Vacuum { _RVType = RVType.Vacuum });
        owner.Add(new RVCondition_Grinder { _RVType = RVType.Grinder });
        AddQuarry(owner, level.Woods.Grove.Rocks[^1].Transform.Position);
    }

    // Off the way to the next gate, so that only a player who goes for the rocks is offered the drill.
    private static void AddQuarry(SceneObject parent, Vector3 outermostRock)
    {
        var quarry = parent.Child("Quarry", outermostRock);
        quarry.Layer = GameLayers.CarrierSensors;
        quarry.Add(new BoxCollider { Size = new(12f, 4f, 2 * BeforeRocks), IsTrigger = true });
        quarry.Add(new RVCondition_Drill { _RVType = RVType.Drill });
    }
}
