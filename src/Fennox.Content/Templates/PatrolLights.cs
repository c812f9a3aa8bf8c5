/*
 * Builds a bar with a red and a blue lamp as its children, and hands both lamps to the component
 * that flashes them.
 */
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Templates;

/// <summary>The flashing bar on the patrol tractor's bonnet.</summary>
public static class PatrolLights
{
    public static Template Template(ModelLibrary models) =>
        new(
            "Patrol lights",
            root =>
            {
                var bar = root.Child("Bar", new(0f, 1.68f, 1.35f))
                    .Model(models.Tractor.LightBar, models.Paint(Palette.Steel));
                // Blue starts hidden, so the two are not lit together at the outset.
                root.Add(
                    new CustomizationPoliceLights
                    {
                        _redLight = Lamp(Palette.Red, -1),
                        _blueLight = Lamp(Palette.Blue, 1).Hidden(),
                    }
                );

                // The side mirrors the lamp about the bar's middle: -1 puts it at x = -0.23 and 1
                // at 0.23. Unlit material keeps its colour in shade.
                SceneObject Lamp(Color color, float side) =>
                    bar.Child("Lamp", new(0.23f * side, 0.07f, 0f))
                        .Model(
                            models.Tractor.Lamp,
                            [new Material { Tint = color.Lighter(0.1f), IsUnlit = true }]
                        );
            }
        );
}
