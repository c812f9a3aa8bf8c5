using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Data;

/// <summary>The layers that the game's objects are on.</summary>
public static class GameLayers
{
    /// <summary>Where everything is unless it is told otherwise, such as fences, gates and buildings.</summary>
    public const int Default = 0;
    public const int Pads = 5;
    public const int Ground = 6;
    public const int Mud = 7;
    public const int LooseLogs = 8;
    public const int Pickups = 9;
    public const int Carriers = 10;
    public const int Choppable = 11;
    public const int Drillable = 12;

    /// <summary>Logs and goods on stacks and belts.</summary>
    public const int Pieces = 13;

    /// <summary>Models that only a panel's own camera sees.</summary>
    public const int Preview = 14;

    /// <summary>Triggers that notice nothing but <see cref="Carriers"/>.</summary>
    public const int CarrierSensors = 15;

    /// <summary>Ground that is kept free for a building and its pad, even before they are there; it meets nothing.</summary>
    public const int Lots = 16;

    public static void Define()
    {
        Layers.Define(Choppable, nameof(Choppable));
        Layers.Define(Drillable, nameof(Drillable));
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            PhysicsWorld.SetLayersMeet(CarrierSensors, layer, layer == Carriers);
            PhysicsWorld.SetLayersMeet(Lots, layer, false);
        }
    }
}
