using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Uses a setting as an index into a list of frame-rate limits.</summary>
public sealed class FpsSettingApplier : SettingApplierBase
{
    /// <summary>A negative limit stands for the display's refresh rate.</summary>
    [Authored]
    internal int[] _fpsLimits = [];

    protected override void SettingUpdated(string value)
    {
        var index = value.ToInt();
        if (index < 0 || index >= _fpsLimits.Length)
        {
            VelmorLogger.LogError(
                $"Setting [{_settingId}] is \"{value}\", which names no frame-rate limit",
                this
            );
            return;
        }

        var limit = _fpsLimits[index];
        Host.TargetFrameRate = limit < 0 ? Screen.RefreshRate : limit;
    }
}
