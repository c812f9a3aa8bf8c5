using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>
/// Marks what dims the whole screen behind a panel. While one shows, the interface under it can be neither seen well
/// nor pressed, so what would run out there waits.
/// </summary>
public sealed class ScreenCover : Component
{
    private static int _shown;

    public static bool AnyShown => _shown > 0;

    protected override void OnEnable() => _shown++;

    protected override void OnDisable() => _shown--;
}
