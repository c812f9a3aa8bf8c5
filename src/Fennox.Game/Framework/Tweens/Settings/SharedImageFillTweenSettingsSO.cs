using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Fill settings that many bars share.</summary>
public sealed class SharedImageFillTweenSettingsSO : DataAsset
{
    public ImageFillTweenSettings Settings { get; init; } = new();
}
