/*
 * Loads the generator's settings asset on first use and shares it through Instance, next to the
 * token lists it carries.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.UIv2;

/// <summary>The settings of the tool that generates the views' base classes.</summary>
public sealed class UIGeneratorSettings : DataAsset
{
    public const string AssetPath = "UIv2/UIGeneratorSettings";

    public static UIGeneratorSettings? Instance
    {
        get
        {
            // Only a successful load is kept: after a failure, each read tries again and logs
            // again.
            field ??= AssetLibrary.Load<UIGeneratorSettings>(AssetPath);
            if (field is null)
            {
                Log.Error("[SkinSettings] .");
            }

            return field;
        }
    }

    public List<TokenData> TokenDataList { get; init; } = [];
    public List<string> IgnoreTokenList { get; init; } = [];
}
