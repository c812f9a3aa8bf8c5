/*
 * Checks that speed pickups never land where a building, its pad or its slot will be, and that no
 * hidden panel blocks the offers. The first test gathers the ground areas of buildings built or
 * still to come, raises the pickup's trigger with a player standing at the centre of each, and
 * compares the resulting spots with all areas.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Content.Tests.Scenes;

public class PickupPlacementTests : EngineTest
{
    /// <summary>Half a pickup's width, so that it does not reach into a building either.</summary>
    private const float Reach = 0.6f;

    [Fact]
    public void No_pickup_turns_up_where_a_building_or_its_pad_will_stand()
    {
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        var controller = Stage
            .FindAll<RewardedAdPickupController_Conditional>(includeInactive: true)
            .Single(controller => controller._pickup.Info.Type == RVType.Speed);
        var unlockables = Stage.FindAll<UnlockableObject>(includeInactive: true);
        // Lots carry the building's own id and slots its SlotId, so the two kinds are told apart
        // by which column of the table they match.
        var lots = unlockables
            .Where(lot => BuildingTable.All.Any(kind => kind.Id == lot._unlockableId))
            .ToList();
        var slots = unlockables
            .Where(slot => BuildingTable.All.Any(kind => kind.SlotId == slot._unlockableId))
            .Select(slot => slot.Transform.Position)
            .ToList();

        // Solid parts count, and of the triggers only the pads do. A slot has no collider taken
        // here, so its area is made from its position and the common slot size.
        var footprints = lots.SelectMany(lot => lot._objectsToActivate)
            .SelectMany(built => built.GetAllInChildren<BoxCollider>(includeInactive: true))
            .Where(part => !part.IsTrigger || part.SceneObject.Layer == GameLayers.Pads)
            .Select(collider => collider.Bounds)
            .Concat(slots.Select(slot => new Bounds(slot, BuildingSlot.Size.OnGround())))
            .ToList();

        var player = Build(root => root.Child("Player").Transform);
        List<Vector3> spots = [];
        // The height is set to zero so that the player stands on the ground, not at half the
        // height of the building.
        foreach (var standsAt in footprints.Select(footprint => footprint.Center with { Y = 0f }))
        {
            player.Position = standsAt;
            for (var spawn = 0; spawn < 5; spawn++)
            {
                controller._triggerCondition.Raise(player);
                var spot = controller._pickup.Transform.Position;
                // A height below -50 is treated as no pickup being offered. Any other spot must be
                // more than 2.5 units away from the player.
                Assert.True(
                    spot.Y < -50f || Vector3.Distance(spot, standsAt) > 2.5f,
                    "a pickup not under the feet"
                );
                spots.Add(spot);
            }
        }

        spots.RemoveAll(spot => spot.Y < -50f);
        // Without enough real spots the last check would pass while proving little.
        Assert.True(spots.Count > 50, $"{spots.Count} spots");
        Assert.DoesNotContain(spots, spot => footprints.Any(footprint => IsWithin(spot, footprint)));
    }

    [Fact]
    public void No_hidden_panel_holds_the_offers()
    {
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        Seconds(2f);

        // There must be covers on the stage, or the next line would hold for lack of any.
        Assert.NotEmpty(Stage.FindAll<ScreenCover>(includeInactive: true));
        Assert.False(ScreenCover.AnyShown);
    }

    /// <summary>
    /// Height is ignored. Extents are half sizes, so an area 4 wide counts as entered when the spot
    /// is less than 2 + 0.6 = 2.6 from its centre.
    /// </summary>
    private static bool IsWithin(Vector3 spot, Bounds area) =>
        MathF.Abs(spot.X - area.Center.X) < area.Extents.X + Reach
        && MathF.Abs(spot.Z - area.Center.Z) < area.Extents.Z + Reach;
}
