using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A pair of signals for showing and hiding something; it does not remember which came last.</summary>
public class OpenCloseEventSO : DataAsset
{
    public event Action? OnOpen;
    public event Action? OnClose;

    public void RaiseOnOpen() => OnOpen?.Invoke();

    public void RaiseOnClose() => OnClose?.Invoke();
}
