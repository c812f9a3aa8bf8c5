using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Writes the game's version into a text.</summary>
public sealed class VersionShower : Component
{
    [Authored]
    internal Label _versionText = null!;

    protected override void OnStart() => _versionText.Text = $"v{Host.Version}";
}
