/*
 * The choice is made once, on wake, by switching this component's own scene object on or off. The
 * two flags count only on their own platform; anywhere else, such as a desktop, the button is
 * shown.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Shows a restore button only on the platforms that want one.</summary>
public sealed class VelmorRestorePurchasesButton : Component
{
    [Authored]
    internal bool _activateOnAndroid;

    [Authored]
    internal bool _activateOnIOS;

    protected override void OnWake()
    {
        var isWanted = Host.Platform switch
        {
            PlatformKind.Android => _activateOnAndroid,
            PlatformKind.Ios => _activateOnIOS,
            _ => true,
        };

        SceneObject.SetActive(isWanted);
    }
}
