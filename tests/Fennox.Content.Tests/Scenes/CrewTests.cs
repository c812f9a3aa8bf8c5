/*
 * Drives the walker and the tractor of the first forest with stick input and checks who moves, how
 * far, and how wide the saw cuts. xUnit builds a new instance for each test, so the constructor
 * loads scene 0 afresh and lets it settle before any stick is tilted. Tilt holds the stick until a
 * condition is met, which lets the tests follow events instead of fixed times.
 */
using Fennox.Content.Scenes;
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Content.Tests.Scenes;

public class CrewTests : EngineTest
{
    private readonly GameAssets _assets;

    public CrewTests()
    {
        _assets = FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        Seconds(1f);
    }

    private static Staff_Player Walker => ForestManager.Player;

    private static Staff_Car Tractor => ForestManager.Tractor;

    [Fact]
    public void The_stick_moves_only_whoever_has_control_and_the_gate_hands_it_both_ways()
    {
        // Control passes to the tractor when the walker reaches the gate, so the walker's position
        // at that moment is where it must stay.
        Tilt(Vector2.UnitY, () => Tractor.IsActive);
        var landing = Walker.Transform.Position;
        Assert.Equal(Site.TractorPark.Z, Tractor.Transform.Position.Z, 0.3f);

        Tilt(Vector2.UnitX, () => Tractor.Transform.Position.X > 1f);
        Assert.Equal(landing, Walker.Transform.Position);

        // The return takes time to fill: the first tilt stops past half, the second holds until
        // control changes, and the fill must then be empty again.
        var returnFill = Stage.FindAll<CarTriggerProgressDisplay>().Single()._fill;
        Tilt(-Vector2.UnitY, () => returnFill.Fill > 0.5f);
        Tilt(-Vector2.UnitY, () => !Tractor.IsActive);
        Assert.Equal(0f, returnFill.Fill);
        Tilt(-Vector2.UnitY, () => Walker.Transform.Position.Z < landing.Z - 3f);
        Seconds(1f);
        // Once the walker has control back, the tractor has to be in its parking place, ready for
        // the next handover.
        Assert.True(Vector3.Distance(Site.TractorPark, Tractor.Transform.Position) < 0.01f);
    }

    [Fact]
    public void The_rope_holds_the_tractor_back()
    {
        Tilt(Vector2.UnitY, () => Tractor.IsActive);
        var tether = Stage.FindAll<PlayerDistanceLimiter>().Single();
        // A short rope lets three seconds of full tilt reach the limit. The lower bound of 9 below
        // proves that the tractor really drove out to it, and 10.5 leaves half a unit of
        // overshoot.
        tether._distance = 10f;

        InputFeed.TiltStick(Vector2.UnitX);
        Seconds(3f);

        Assert.InRange(Vector3.Distance(tether.Transform.Position, Tractor.Transform.Position), 9f, 10.5f);
        Assert.True(tether._maxCanvas.IsActive);
    }

    [Fact]
    public void The_mega_saw_cuts_wider_only_while_it_lasts()
    {
        var saw = (BaseUnitWeaponVision)Tractor._visionManager.WeaponVisions[0];
        var boosts = Tractor.Require<BuffVisualManager>();
        var usual = saw.AttackSpreadRadius;

        boosts.Activate(UnitStatType.AttackDamage);
        Assert.True(saw.AttackSpreadRadius > usual);

        // The boost ends while the tool is collecting, so the usual radius must be back when
        // chopping resumes, even though the saw was not in use at the time.
        _assets.Channels.Tool.ChangeState((int)ChopperState.Collecting);
        boosts.Deactivate(UnitStatType.AttackDamage);
        _assets.Channels.Tool.ChangeState((int)ChopperState.Chopping);
        Assert.Equal(usual, saw.AttackSpreadRadius);
    }

    private void Tilt(Vector2 stick, Func<bool> until)
    {
        InputFeed.TiltStick(stick);
        Until(until);
        InputFeed.TiltStick(Vector2.Zero);
        // Two frames let the released stick take effect before the caller reads positions.
        Frames(2);
    }
}
