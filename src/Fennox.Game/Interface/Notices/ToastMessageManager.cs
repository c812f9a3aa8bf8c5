using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Lets any part of the game show a short message on the scene's <see cref="ToastMessageCanvas"/>.</summary>
public sealed class ToastMessageManager : Singleton<ToastMessageManager>
{
    public static event Action<string, Vector2>? MessageReceived;

    /// <param name="spawnPosition">A point on the screen, or zero for the toast's usual place.</param>
    public static void ToastMessage(string message, Vector2 spawnPosition = default) =>
        MessageReceived?.Invoke(message, spawnPosition);
}
