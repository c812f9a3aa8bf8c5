using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Marks an assistant's speech bubble.</summary>
public sealed class AssistantWarningDisplayer : Component;
