using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Marks the badge that tells of waiting offline earnings.</summary>
public sealed class OfflineReward_Notifier : Component;
