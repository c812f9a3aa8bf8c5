using System.Globalization;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Makes numbers and dates read and print the same way whatever the device's language.</summary>
public sealed class CultureInfoInitializer : Component
{
    private const string CultureName = "en-US";

    protected override void OnStart()
    {
        var culture = new CultureInfo(CultureName);
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
    }
}
