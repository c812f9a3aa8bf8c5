/*
 * Exercises the tractor's saw, drill and vacuum, with their sounds, glow and buttons. Tests plant
 * targets or lay logs around the tractor, pick a tool through ToolChannel, step time and then look
 * at health, the registry or the audio sources. ToolChannel carries the tool as an integer, so
 * ChopperState values are cast on the way in, and the button test drives the same channel from the
 * user interface.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Forest;

public sealed class ToolTests : HarvestTest
{
    private static readonly Vector3 JustAhead = new(0, 0, 1.8f);

    [Theory]
    [InlineData(ChopperState.Chopping, true, true, false)]
    [InlineData(ChopperState.Chopping, false, false, false)]
    [InlineData(ChopperState.Collecting, true, false, false)]
    [InlineData(ChopperState.Drilling, false, false, true)]
    public void Each_tool_cuts_only_its_own_material(
        ChopperState tool,
        bool isDriven,
        bool hitsTree,
        bool hitsRock
    )
    {
        var tree = Plant(Oak, JustAhead);
        // Negating the offset puts the rock as far behind as the tree is ahead, so neither hides
        // the other.
        var rock = Plant(Granite, -JustAhead);
        Tractor.IsActive = isDriven;
        ToolChannel.ChangeState((int)tool);

        Drive(true);
        Frames(2);
        Drive(false);
        Seconds(0.5f);

        // Oak starts at 100 health and granite at 300, so anything lower means the tool has cut
        // it. The saw needs a driven tractor for this, whereas the drill cuts the rock with the
        // tractor inactive.
        Assert.Equal(
            (hitsTree, hitsRock),
            (tree.Health.CurrentHealth < 100, rock.Health.CurrentHealth < 300)
        );
    }

    [Fact]
    public void The_saw_takes_over_from_the_drill_again_and_falls_silent_when_the_work_is_done()
    {
        var saw = Tractor.Require<Chopper>();
        var tree = Plant(Pine, JustAhead, "tree_00000a1");
        ToolChannel.ChangeState((int)ChopperState.Drilling);
        Frames(2);

        ToolChannel.ChangeState((int)ChopperState.Chopping);
        Drive(true);
        Frames(2);
        Drive(false);
        Frames(2);
        Assert.True(saw._choppingAudio.IsPlaying);

        // The sound must outlast the driving, as the saw is still cutting, and end only once the
        // tree is gone.
        Until(() => tree.IsDestroyed, withinSeconds: 0.6f);
        Frames(3);
        Assert.False(saw._choppingAudio.IsPlaying);
        Assert.False(Tractor.Animator.GetBool(Chopper.ANIMATION_SAW));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_saw_glows_red_near_a_tough_target_and_never_leaves_its_material_red(
        int health,
        bool isRed
    )
    {
        var steel = new Material();
        var blade = Build(root => root.Add(new MeshRenderer { Material = new() }));
        var glow = Build(root =>
            root.Add(
                new SawRedFlashEffect
                {
                    _unit = Tractor._unit,
                    _chopper = Tractor.Require<Chopper>(),
                    _sawMaterial = steel,
                    _blades = [blade],
                }
            )
        );
        // The type's health is changed before planting so that the rock starts with it. The two
        // cases sit on either side of the limit: 10 glows red and 9 does not.
        Granite.Health.Value = health;
        Plant(Granite, JustAhead);
        Frames(4);
        Assert.Equal(isRed, steel.Glow == Color.Red);
        Assert.Equal(isRed, blade.MaterialOf(0).Glow.R > 0f);

        // The material outlives the effect, so destroying the effect while the glow is red must
        // put it back to black.
        glow.SceneObject.DestroyNow();
        Assert.Equal(Color.Black, steel.Glow);
    }

    [Fact]
    public void The_vacuum_swallows_the_logs_in_its_cone_and_reports_every_third()
    {
        var (taken, reported) = (0, 0);
        GlobalEvents.ForestEvents.ChoppableReosurceSucked += _ => taken++;
        Tractor.Vacuumer.SuckedResource += _ => reported++;
        Frames();

        // These two logs must stay behind: one is near enough at 4 units but 24 degrees off, the
        // other is straight ahead but 8 units away.
        var aside = LayLog(Oak, Quaternion.FromEuler(0, 24, 0) * new Vector3(0, 0, 4));
        var far = LayLog(Oak, new(0, 0, 8));
        // Steps of 7 from -21 to 21 lay seven logs at 5 units, the outermost just inside the cone.
        for (var degrees = -21; degrees <= 21; degrees += 7)
        {
            LayLog(Oak, Quaternion.FromEuler(0, degrees, 0) * new Vector3(0, 0, 5));
        }

        ToolChannel.ChangeState((int)ChopperState.Collecting);
        Seconds(1f);

        // Seven logs give two reports, after the third and the sixth; the seventh starts a new
        // group.
        Assert.Equal((7, 2), (taken, reported));
        Assert.Equal([aside, far], Registry.ChoppedResources);
        Assert.True(Tractor.Vacuumer._audio.IsPlaying);

        Tractor.IsActive = false;
        Frames(2);
        Assert.False(Tractor.Vacuumer._audio.IsPlaying);
    }

    [Fact]
    public void The_last_pressed_button_stays_down_however_fast_the_presses_come()
    {
        var toggler = Build(root =>
            root.Add(
                new ChopperStateToggler
                {
                    _chopperStateEvent = ToolChannel,
                    _buttons =
                    [
                        .. Enumerable.Range(0, 3).Select(_ => root.UiChild("Button").Add(new Button())),
                    ],
                    _buttonShadows = [.. Enumerable.Range(0, 3).Select(_ => root.UiChild("Shadow"))],
                }
            )
        );

        // The second press follows closely on the first, so the movement of button 2 must not
        // leave it down. Pressed buttons rest at 70 and released ones at 100.
        toggler._buttons[2].Clicked.Raise();
        Frames();
        toggler._buttons[1].Clicked.Raise();
        Seconds(0.5f);

        Assert.True(Tractor.IsCollectingState);
        Assert.Equal([100f, 70f, 100f], toggler._buttons.Select(button => button.Transform.LocalPosition.Y));
    }
}
