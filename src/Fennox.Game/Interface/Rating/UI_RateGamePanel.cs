using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Invites the player to the game's page in the store.</summary>
public sealed class UI_RateGamePanel : UI_PanelBase
{
    [Authored]
    internal string _urlPrefix = "https://store.example/apps/";

    public void OnClickLater() => _openCloseEvent.RaiseOnClose();

    public void OnClickRate()
    {
        Host.OpenAddress(_urlPrefix + Host.PackageId);
        _openCloseEvent.RaiseOnClose();
    }
}
