using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Fennox.Engine.Diagnostics;

namespace Fennox.Engine;

/// <summary>What the game knows of the program that runs it.</summary>
public static class Host
{
    public const string ProductName = "Fennox";
    public const string PackageId = "velmor.zeb4.fennox";

    /// <summary>The version in the form x.y.0.</summary>
    public static string Version { get; set; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>The desktop stands in for a phone, and follows that platform's rules.</summary>
    public static PlatformKind Platform { get; set; } = PlatformKind.Android;

    /// <summary>The kind of machine, without anything that would identify it.</summary>
    public static string DeviceModel => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    /// <summary>Stays the same for one user of one machine, and spells out neither.</summary>
    public static string DeviceId =>
        Convert.ToHexStringLower(
            SHA256.HashData(
                Encoding.UTF8.GetBytes($"{PackageId}/{Environment.MachineName}/{Environment.UserName}")
            )[..16]
        );

    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>The folder that holds everything the game stores.</summary>
    public static string DataFolder { get; set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            ProductName
        );

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Shows an address that <see cref="OpenAddress"/> has accepted.</summary>
    public static Action<Uri> AddressOpener { get; set; } = Launch;

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web page or a new mail in the user's own program; other addresses are refused.</summary>
    public static void OpenAddress(string address)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https" or "mailto")
        )
        {
            Log.Warning($"\"{address}\" is neither a web nor a mail address, so it was not opened.");
            return;
        }

        AddressOpener(uri);
    }

    private static void Launch(Uri address)
    {
        var opener =
            OperatingSystem.IsWindows() ? "explorer"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"{address} could not be opened: {failure.Message}");
        }
    }
}
