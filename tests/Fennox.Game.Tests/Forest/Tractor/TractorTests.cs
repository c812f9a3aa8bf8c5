/*
 * Covers two ways of changing the tractor for a while: mud that lowers its speed and a boost that
 * swaps its saw model. The mud test adds and removes patches around a TruckSlower and reads the
 * mover's base speed after a few frames. The saw test needs only a Saw and two models.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Forest;

public sealed class TractorTests : HarvestTest
{
    private const int MudLayer = 13;

    [Fact]
    public void Each_patch_of_mud_slows_the_tractor_down_to_a_limit()
    {
        var mud = new UnitStatModifierFloat
        {
            Type = UnitStatModifierType.Additive,
            ModifierValue = -1f,
            HasDuration = false,
        };
        Tractor.SceneObject.Add(
            new TruckSlower
            {
                _unit = Tractor._unit,
                _car = Tractor,
                _limitPercent = 40,
                _radius = 1f,
                _layerToDetect = LayerMask.Of(MudLayer),
                _modifier = mud,
            }
        );

        var patches = new[] { SpreadMud(), SpreadMud() };
        Frames(2);
        Assert.Equal(TractorSpeed - 2f, Mover.BaseMoveSpeed);

        patches[0].Destroy();
        Frames(2);
        Assert.Equal(TractorSpeed - 1f, Mover.BaseMoveSpeed);

        SpreadMud();
        SpreadMud();
        Frames(2);
        // One of the first two patches is gone and two are new, so three overlap. The speed still
        // drops by 2 and not 3, because the limit of 40 percent stops the third.
        Assert.Equal(TractorSpeed - 2f, Mover.BaseMoveSpeed);

        Tractor.Transform.Position = new(20, 0, 0);
        Frames(2);
        Assert.Equal(TractorSpeed, Mover.BaseMoveSpeed);
    }

    [Fact]
    public void A_renewed_boost_still_gives_the_normal_model_back()
    {
        var saw = Build(root => root.Add(new Saw { _defaultSaw = root.Child("Saw") }));
        var mega = saw.SceneObject.Child("Mega");

        saw.ChangeSaw(mega);
        // The repeat happens while the mega saw is showing, and must not make that the model to
        // return to.
        saw.ChangeSaw(mega);
        Assert.Equal((false, true), (saw._defaultSaw.IsActive, mega.IsActive));

        saw.ResetSaw();
        Assert.True(saw._defaultSaw.IsActive);
    }

    /// <summary>
    /// The layer must be the one in the slower's mask, or the patch goes undetected.
    /// </summary>
    private static SceneObject SpreadMud()
    {
        var patch = new SceneObject("Mud") { Layer = MudLayer };
        patch.Add(new BoxCollider { IsTrigger = true });
        return patch;
    }
}
