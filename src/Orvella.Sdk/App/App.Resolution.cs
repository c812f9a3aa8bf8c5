using Fennox.Engine;
using Fennox.Engine.Rendering;

namespace Orvella.Shell;

public sealed partial class App
{
    /// <summary>The length of the picture's short side, in pixels.</summary>
    public enum ResolutionType
    {
        Native,
        _540,
        _720,
        _900,
        _1080,
    }

    /// <summary>Draws the world no finer than this, in the screen's own proportions; the window keeps its size.</summary>
    public static void SetResolution(ResolutionType type)
    {
        var native = Math.Min(Screen.Width, Screen.Height);
        var wanted = type switch
        {
            ResolutionType.Native => native,
            ResolutionType._720 => 720,
            ResolutionType._900 => 900,
            ResolutionType._1080 => 1080,
            _ => 540,
        };

        Quality.RenderScale = (float)Math.Min(wanted, native) / native;
    }
}
