using Fennox.Economy;

namespace Fennox.Workers;

/// <summary>Delivers, and accepts nothing from the places passed on the way.</summary>
public sealed class Assistant_GiveState(AssistantBehaviour assistant)
    : Assistant_WorkState(assistant, CanPickStateFlags.None);
