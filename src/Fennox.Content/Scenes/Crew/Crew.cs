using Fennox.Content.Data;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>Everything that the player steers, the cameras that follow it, and the gate and depot between yard and forest.</summary>
public sealed class Crew
{
    public Crew(Level level)
    {
        Controls = AddControls(level);
        Walker = new Walker(level, Controls);
        Tractor = new Tractor(level);
        Cameras = new CrewCameras(level, Walker, Tractor);
        Gate = new Gate(level, Walker, Tractor);
        Depot = new Depot(level);
        ToolButtons = new ToolButtons(level);
        Tether.Build(level, Tractor);
        CrewCameras.AddZone(Gate.MountPad.Root, default, new(3f, 2.6f), Cameras.Wide);

        var registry = level.Registry;
        registry._player = Walker.Staff;
        registry._tractor = Tractor.Staff;
        registry._baseAreaCollider = AddArea(level, "Base area", Site.Yard);
        registry._forestAreaCollider = AddArea(
            level,
            "Forest area",
            new Rect(-Site.ForestHalfWidth, 0f, Site.ForestHalfWidth * 2, Site.LongestRope)
        );
    }

    /// <summary>What neither the walker nor the tractor bumps into.</summary>
    public static LayerMask Passable =>
        LayerMask.Of(
            GameLayers.LooseLogs,
            GameLayers.Pieces,
            GameLayers.Pickups,
            GameLayers.Carriers,
            GameLayers.Mud
        );

    /// <summary>Hiding its object makes the game deaf to the stick and the keys.</summary>
    public InputReader Controls { get; }

    public Walker Walker { get; }

    public Tractor Tractor { get; }

    public CrewCameras Cameras { get; }

    public Gate Gate { get; }

    public Depot Depot { get; }

    public ToolButtons ToolButtons { get; }

    private static InputReader AddControls(Level level)
    {
        var channel = level.Assets.Channels.Joystick;
        var owner = level.Managers.Child("Controls");
        owner.Add(new AdvancedJoystickInputBinder { _joystick = level.Hud.Joystick, _input = channel });
        return owner.Add(new InputReader { _input = channel });
    }

    // Only its bounds are read, so it stays out of the physics world.
    private static BoxCollider AddArea(Level level, string name, Rect area) =>
        level
            .World.Child(name, at: new(area.Center.X, 0f, area.Center.Y))
            .Add(
                new BoxCollider
                {
                    Size = new(area.Width, 4f, area.Height),
                    IsTrigger = true,
                    Enabled = false,
                }
            );
}
