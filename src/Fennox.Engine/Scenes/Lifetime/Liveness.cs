using System.Diagnostics.CodeAnalysis;

namespace Fennox.Engine.Scenes;

/// <summary>The one way to ask whether a reference is still good.</summary>
public static class Liveness
{
    /// <summary>Whether there is something here that has not been destroyed.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing)
        where T : class? => thing is not (null or IDestructible { IsDestroyed: true });

    /// <summary>Whether the reference is empty or its object has been destroyed.</summary>
    public static bool IsGone<T>([NotNullWhen(false)] this T? thing)
        where T : class? => !thing.IsAlive();
}
