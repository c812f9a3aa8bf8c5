using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>Everything before the gate: the grounds, what can be built on them, the buyers and the staff.</summary>
public sealed class Yard
{
    public Yard(Level level)
    {
        var plan = level.Plan.Yard;
        Root = level.World.Child("Yard");
        level.Managers.Child("Converters").Add<ConverterManager>();
        level.Managers.Child("Mini trucks").Add<MiniTruckManager>();

        Lots = new Lots(level, Root);
        Truck = new TruckStop(level, Root);
        Sawmill = new Sawmill(level, Lots);
        Parkings =
        [
            new MiniParking(level, Lots, UnlockIds.MiniParking, plan.FirstParking),
            new MiniParking(level, Lots, UnlockIds.SecondMiniParking, plan.SecondParking),
        ];
        Stations = new Stations(level, Lots);
        NewArea = new NewAreaGate(level, Lots);
        Lots.KeepBuiltGroundClear();
        Assistants = new Assistants(level, Root);
        StrongWorker = new StrongWorker(level, Root);
        Grounds.Build(level, Root.Child("Grounds"));
        AddPlacesOfInterest();
    }

    public SceneObject Root { get; }

    /// <summary>Every building's lot and slot, by its id in <see cref="UnlockIds"/>.</summary>
    public Lots Lots { get; }

    public TruckStop Truck { get; }
    public Sawmill Sawmill { get; }
    public MiniParking[] Parkings { get; }
    public Stations Stations { get; }
    public NewAreaGate NewArea { get; }
    public Assistants Assistants { get; }
    public StrongWorker StrongWorker { get; }

    // Each shot is of a spot that is there before its building is, so that a quest can point at the slot as well.
    private void AddPlacesOfInterest()
    {
        Add(GeneralAttentionObjectType.ToolUpgrades, Stations.Workshop.Transform);
        Add(GeneralAttentionObjectType.PlayerUpgrades, Stations.Gym.Transform);
        Add(GeneralAttentionObjectType.AssistantUpgrades, Stations.Office.Transform);
        Add(GeneralAttentionObjectType.ConverterUpgrades, Stations.Console.Transform);
        Add(GeneralAttentionObjectType.Converter, Sawmill.InputPad.Transform);
        Add(GeneralAttentionObjectType.Truck, Truck.Pad.Transform);
        Add(GeneralAttentionObjectType.MiniTruck, Parkings[0].Pad.Transform);
        Add(GeneralAttentionObjectType.NewLevel, Lots[UnlockIds.NewArea].Slot.Transform);

        void Add(GeneralAttentionObjectType type, Transform place)
        {
            var spot = Root.Child($"{type} spot", place.Position);
            spot.Add(
                new GeneralAttentionObjectBase { _type = type, _cameraSettings = [Shots.Of(spot.Transform)] }
            );
        }
    }
}
