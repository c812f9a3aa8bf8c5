using Fennox.Engine.Scenes;

namespace Fennox.Content.Data;

/// <summary>The layers that the game's objects are on.</summary>
public static class GameLayers
{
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

    public static void Define()
    {
        Layers.Define(Choppable, nameof(Choppable));
        Layers.Define(Drillable, nameof(Drillable));
    }
}
