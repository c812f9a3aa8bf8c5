using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UIv2;

/// <summary>The base of the SDK's popup views.</summary>
public class UIBase : Component, IAssignable, IClickEventable
{
    public virtual void OnButtonEvent(Button? button) { }

    public virtual void OnToggleEvent(Toggle? toggle) { }
}
