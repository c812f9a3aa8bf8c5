namespace Fennox.Content.Art;

/// <summary>The buildings of the empire map, four to a landscape.</summary>
public enum TownBuilding
{
    Sawmill,
    Cabin,
    Market,
    Barn,
    Joinery,
    Warehouse,
    PaperMill,
    Bank,
    Lodge,
    ToyFactory,
    Shipyard,
    Headquarters,
}
