namespace Orvella.Toolkit;

/// <summary>Knows where the SDK's settings assets are kept.</summary>
public static class SettingAssetHelper
{
    public static string GetDefaultResourcePath<T>() => "Orvella/" + typeof(T).Name;
}
