using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UIv2;

/// <summary>Opens a web page when its button is clicked.</summary>
public sealed class SimpleOpenURLBtn : Component
{
    [Authored]
    internal string _url = "";

    [Authored]
    internal Button _button = null!;

    public void OnClickButton_OpenUrlEvent(Button? button)
    {
        if (button == _button && _url.Length > 0)
        {
            Host.OpenAddress(_url);
        }
    }
}
