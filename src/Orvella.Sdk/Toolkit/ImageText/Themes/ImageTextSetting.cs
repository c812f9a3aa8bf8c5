using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>The app's glyph themes and how they are pooled; a missing asset reads as an empty one.</summary>
public sealed class ImageTextSetting : DataAsset
{
    public const string AssetPath = "Orvella/ImageText/ImageTextSetting";

    [Authored]
    internal bool _setInnerObjectPool;

    [Authored]
    internal string _baseImageTextTemplatePath = "";

    /// <summary>In the order of <see cref="ImageTextTheme"/>, from the first theme.</summary>
    [Authored]
    internal ImageTextThemeData[] _datas = [];

    /// <summary>Whether each printer keeps pools of its own instead of sharing the manager's.</summary>
    public static bool SetInnerObjectPool => Instance._setInnerObjectPool;

    public static string BaseImageTextTemplatePath => Instance._baseImageTextTemplatePath;

    public static IReadOnlyList<ImageTextThemeData> ImageTextThemeDatas => Instance._datas;

    private static ImageTextSetting Instance =>
        field ??= AssetLibrary.Load<ImageTextSetting>(AssetPath) ?? new ImageTextSetting();

    internal static ImageTextThemeData? DataOf(ImageTextTheme theme) =>
        ImageTextThemeDatas.ElementAtOrDefault((int)theme - 1);
}
