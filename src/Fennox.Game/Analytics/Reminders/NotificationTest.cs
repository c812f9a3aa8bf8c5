using Fennox.Engine.Scenes;

namespace Fennox.Analytics;

/// <summary>Marks an object that is used to try out reminders; it has no behaviour.</summary>
public sealed class NotificationTest : Component;
