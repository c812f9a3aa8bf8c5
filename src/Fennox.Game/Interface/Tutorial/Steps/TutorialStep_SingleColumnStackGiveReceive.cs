using Fennox.Economy;

namespace Fennox.Interface;

/// <summary>Counts the resource objects that a stack takes or gives.</summary>
public sealed class TutorialStep_SingleColumnStackGiveReceive
    : StackTrafficStep<SingleColumnResourceStack, ResourceObject>;
