using Fennox.Engine.Scenes;

namespace Fennox.Analytics;

/// <summary>Holds the place of the other phone platform's reminders; it has no behaviour.</summary>
public sealed class IOSNotifications : Component;
