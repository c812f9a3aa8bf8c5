using Fennox.Economy;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Workers;

namespace Fennox.Content.Data;

/// <summary>The event channels and shared values through which parts of a scene hear of each other.</summary>
public sealed class Channels
{
    public BoolAsset IsInBase { get; } = new() { _value = true };

    public GameEvent ForestEntered { get; } = new();

    public GameEvent ForestLeft { get; } = new();

    public GameEvent Recall { get; } = new();

    public GameEvent DrillableEncountered { get; } = new();

    /// <summary>Raised once the last area of an authored forest is for sale, and at every visit from then on.</summary>
    public GameEvent LastAreaReached { get; } = new();

    public GameEvent LogSold { get; } = new();

    public GameEvent BuildingUnlocked { get; } = new();

    public GameEvent StageCleared { get; } = new();

    public JoystickInputSO Joystick { get; } = new();

    public ChopperStateEventSO Tool { get; } = new();

    public ActiveCollectorsHolderSO OpenBuildingSlots { get; } = new();

    public BlindFoldGameEvent Blindfold { get; } = new();

    public FloatAsset BlindfoldSeconds { get; } = new() { _value = 0.35f };

    public FloatAsset CameraZoom { get; } = new() { _value = 1f };

    public OpenCloseEventSO PlayerMenu { get; } = new() { Name = "Player menu" };

    public OpenCloseEventSO ToolsMenu { get; } = new() { Name = "Tools menu" };

    /// <summary>
    /// Opens when a camera shot of a purchase is over. It brings back a menu that made way for the shot, and unlike
    /// the menu's own channel opens nothing for a player who has walked off meanwhile.
    /// </summary>
    public OpenCloseEventSO MenuInterlude { get; } = new();

    /// <summary>Holds both assistants.</summary>
    public OpenCloseEventSO AssistantsMenu { get; } = new() { Name = "Assistants menu" };

    public OpenCloseEventSO ConverterMenu { get; } = new() { Name = "Converter menu" };

    /// <summary>Opens and closes the view of the meta map.</summary>
    public OpenCloseEventSO MetaMap { get; } = new();

    public OpenCloseEventSO RewardedOffer { get; } = new() { Name = "Rewarded offer" };

    /// <summary>Held while no ad may interrupt the player.</summary>
    public LockSO AdsLock { get; } = new();

    public RewardedAdPickupPickerHolder PickupPicker { get; } = new();
}
