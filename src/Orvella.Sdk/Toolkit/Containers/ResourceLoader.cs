using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Loads assets by path; asked for a scene object or a component, it reads the template there.</summary>
internal static class ResourceLoader
{
    public static T? Load<T>(string path)
        where T : class =>
        AssetLibrary.Load<object>(path) switch
        {
            T asset => asset,
            Template template => template.Sample as T ?? template.Sample.Get<T>(),
            _ => null,
        };
}
