using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Marks an object that a camera follows only for a while.</summary>
public sealed class TemporaryCameraTarget : Component;
