using Fennox.Economy;

namespace Fennox.Workers;

/// <summary>Fetches, and accepts whatever is handed over.</summary>
public sealed class Assistant_ReceiveState(AssistantBehaviour assistant)
    : Assistant_WorkState(assistant, CanPickStateFlags.Everything);
