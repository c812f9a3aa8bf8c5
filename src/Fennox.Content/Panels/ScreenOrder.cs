namespace Fennox.Content.Panels;

/// <summary>The layers of the screen, from the back to the front.</summary>
public static class ScreenOrder
{
    public const int Controls = 0;
    public const int Hud = 10;
    public const int Banner = 15;
    public const int Panels = 20;

    /// <summary>What has to stay in sight over a panel, such as the counters.</summary>
    public const int Counters = 25;
    public const int Dialogs = 30;

    /// <summary>What the game has to tell before anything else goes on, even over the foreman's speech.</summary>
    public const int Notices = 35;
    public const int Overlay = 40;
    public const int Fade = 50;
    public const int DebugMenu = 55;
    public const int Loading = 60;
    public const int Splash = 70;
    public const int SdkTools = 75;

    /// <summary>What a phone's own system would show: ads, the store's dialog and the consent form.</summary>
    public const int System = 80;
    public const int Debug = 90;
}
