/*
 * Plays the installed game far enough to see whether a player standing near the workshop's pad
 * pays for it. The constructor loads the scene and waits for the manager, so each case starts from
 * a running game.
 */
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Content.Tests.Scenes;

public class BuildingSlotTests : EngineTest
{
    private readonly GameAssets _assets;

    public BuildingSlotTests()
    {
        _assets = FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        Seconds(1f);
    }

    // The price tag stands just in front of the pad; seen from the camera, whoever stands on it stands on the pad.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(2.3f, true)]
    [InlineData(3.4f, false)]
    public void A_building_is_paid_for_by_whoever_stands_on_its_pad_or_its_price_tag(float inFront, bool pays)
    {
        _assets.Currencies.Money.IncreaseAmount(1000);
        var workshop = Stage
            .FindAll<BasicResourceObjectCollector>()
            .Single(slot =>
                slot.SceneObject.Path.Contains($"/{UnlockIds.Workshop}/", StringComparison.Ordinal)
            );
        var pad = workshop.Transform.Position;

        // A smaller Z is nearer the camera: with the pad at 10, an offset of 2.3 puts the player
        // at 7.7.
        ForestManager.Player.Transform.Position = pad with { Z = pad.Z - inFront };
        Seconds(4f);

        Assert.Equal(pays, workshop.IsCollected);
    }
}
