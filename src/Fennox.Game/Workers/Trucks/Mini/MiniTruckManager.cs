using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Lists the level's enabled mini truck parkings.</summary>
public sealed class MiniTruckManager : Singleton<MiniTruckManager>
{
    private readonly List<MiniTruckParking> _miniTrucks = [];

    public void RegisterMiniTruck(MiniTruckParking parking) => _miniTrucks.Add(parking);

    public void UnregisterMiniTruck(MiniTruckParking parking) => _miniTrucks.Remove(parking);

    /// <summary>A random parking, whether or not its truck is there.</summary>
    public MiniTruckParking? GetInteractableParking() => _miniTrucks.Random();
}
