using Fennox.Engine.Ui;

namespace Orvella.UIv2;

/// <summary>A view to which its template wires every button and toggle.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button? button);

    void OnToggleEvent(Toggle? toggle);
}
