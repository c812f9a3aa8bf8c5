/*
 * Checks that an upgrade bought at the workshop plays its sparkle on the pad only when the
 * workshop stands. The same upgrade is bought twice, before and after unlocking, and the sparkles
 * at the pad are counted each time.
 */
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Tests.Scenes;

public class StationTests : EngineTest
{
    [Fact]
    public void A_purchase_sparkles_on_the_pad_of_its_station_once_the_station_is_built()
    {
        var assets = FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        Seconds(1f);
        // The sum is meant to cover both purchases, so that money does not decide the outcome.
        assets.Currencies.Money.IncreaseAmount(100_000);
        var workshop = Stage
            .FindAll<UpgradeSystemParticlePlayerOnUpgrade>(includeInactive: true)
            .Single(pad => pad._statUpgradeGroup.Name == "tools-upgrades");
        var saw = workshop._statUpgradeGroup.RequireUpgrade(Upgrades.SawId).GetUpgradeAgent();

        Assert.False(workshop.SceneObject.IsActive);
        saw.Upgrade();
        Frames(2);
        // The effect is sought at the pad's position even though the pad is still inactive.
        Assert.Equal(0, SparklesAt(workshop.Transform.Position));

        UnlockableManager.UnlockObject(UnlockIds.Workshop);
        Seconds(1f);
        Assert.True(workshop.SceneObject.IsActive);
        saw.Upgrade();
        Frames(2);
        Assert.Equal(1, SparklesAt(workshop.Transform.Position));
    }

    /// <summary>
    /// Names are matched by their start, so an addition at the end does not matter, and the small
    /// distance leaves out sparkles played elsewhere.
    /// </summary>
    private static int SparklesAt(Vector3 position) =>
        Stage
            .FindAll<PlayablePooledObject>()
            .Count(effect =>
                effect.SceneObject.Name.StartsWith(EffectIds.Sparkle, StringComparison.Ordinal)
                && Vector3.Distance(effect.Transform.Position, position) < 0.01f
            );
}
