/*
 * Hands its assistant to the derived states and marks them as valid for Assistant_StateMachine.
 */
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A state of an assistant.</summary>
public abstract class Assistant(AssistantBehaviour assistant)
    : AdvancedStateBase,
        Assistant_StateMachine.IValidState
{
    protected readonly AssistantBehaviour _assistant = assistant;
}
