/*
 * Parses the setting's text as a number, blends the holder's two colours by it and tints each
 * listed renderer; the base class triggers this on start and on later changes.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Tints some models with the colour that a slider setting picks.</summary>
public sealed class RendererColorApplier : SettingApplierBase
{
    [Authored]
    internal ColorsHolder _colorsHolder = null!;

    [Authored]
    internal List<Renderer> _rendererList = [];

    protected override void SettingUpdated(string value)
    {
        var color = _colorsHolder.LerpedColor(value.ToFloat());
        foreach (var renderer in _rendererList)
        {
            renderer.OwnMaterial.Tint = color;
        }
    }
}
