/*
 * Draws the upgrade stations and the podium for showing models, each as a property that passes its
 * drawing to Shared. No arguments are involved, so every station has a single look. The stations
 * stand on y = 0 with their fronts towards -z, which is why signs, doors and fittings have
 * negative z just beyond the front wall. The podium is the exception, lying wholly below y = 0.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The buildings where upgrades are bought, each within 5.5 by 4.5 and facing -z.</summary>
public sealed class StationModels : ModelShelf
{
    /// <summary>A round stage of radius 1 to show a model on, whose top is at the origin.</summary>
    public Mesh Podium =>
        Shared(m =>
        {
            // The teal foot ends at -0.02 and the white top starts at -0.04, so they overlap and
            // leave no gap. The white ends at exactly 0, so a model with its base at the origin
            // stands on it.
            m.Cylinder(Teal, new(0, -0.12f, 0), 1.06f, 0.1f, 28);
            m.Cylinder(White, new(0, -0.04f, 0), 1f, 0.04f, 28);
        });

    /// <summary>For the tractor's tools.</summary>
    public Mesh Workshop =>
        Shared(m =>
        {
            m.House(Plank, Red, default, new(4.2f, 2.5f, 3.2f), 0.34f);
            m.Door(Steel, new(0, 0, -1.6f), 2.6f, 1.9f);
            // The ribs lie at 0.4, 0.8, 1.2 and 1.6, all below the door's top of 1.9.
            m.Row(4, new(0, 0.4f, 0), _ => m.Box(Iron, new(0, 0.4f, -1.73f), new(2.6f, 0.05f, 0.03f)));
            m.Star(Steel, new(0, 3f, -2.05f), 12, 0.68f, 0.88f, 0.1f, 0.9f);
            m.Plaque(Orange, new(0, 3f, -2.08f), 0.3f);
            m.Row(3, new(0, 0.3f, 0), _ => m.Ring(Rubber, new(2.2f, 0.14f, -2.1f), 0.33f, 0.27f, 10));
            m.Block(Red, new(-1.95f, 0, -2f), new(0.8f, 0.85f, 0.55f), 0.06f);
            m.Row(
                3,
                new(0, 0.22f, 0),
                _ => m.Box(Steel, new(-1.95f, 0.22f, -2.28f), new(0.5f, 0.05f, 0.04f))
            );
        });

    /// <summary>For hiring and training assistants.</summary>
    public Mesh Office =>
        Shared(m =>
        {
            m.Hall(Paper, Blue, default, new(4.2f, 2.5f, 3f));
            m.Door(Blue, new(-1.1f, 0, -1.5f));
            m.Windows(new(0.8f, 1.15f, -1.5f), 2, 1f);
            m.Awning(Blue, new(0, 2.3f, -1.5f), 4.2f, 0.7f);
            // What follows is measured from a point above the hall's roof, and the placement lasts
            // to the end of the drawing.
            using var roof = m.At(new(0, 2.85f, 0));
            m.Dome(Yellow, default, new(1f, 0.9f, 1f), 12);
            m.Cylinder(Yellow, new(0, -0.04f, -0.12f), 1.2f, 0.14f, 12);
            // This narrow dome is slightly taller and deeper than the yellow one, 1.02 by 1.08
            // against 0.9 by 1, so only a ridge over the middle shows.
            m.Dome(Gold, default, new(0.3f, 1.02f, 1.08f), 8);
        });

    /// <summary>For the player's own speed and strength.</summary>
    public Mesh Gym =>
        Shared(m =>
        {
            m.Hall(Violet.Lighter(0.55f), Violet, default, new(4.2f, 2.4f, 3f));
            m.Door(Glass, new(0, 0, -1.5f), 1.2f);
            m.Windows(new(0, 1.3f, -1.5f), 2, 2.8f);
            m.Awning(Orange, new(0, 2.2f, -1.5f), 1.9f, 0.7f);
            m.Rod(Steel, new(-1.8f, 3.45f, 0), new(1.8f, 3.45f, 0), 0.13f);
            // Only the weights on the right are written. The bar above already spans both sides,
            // so it stays outside the mirroring.
            m.BothSides(() =>
            {
                m.Rod(Red, new(0.85f, 3.45f, 0), new(1.2f, 3.45f, 0), 0.75f, sides: 12);
                m.Rod(Ink, new(1.22f, 3.45f, 0), new(1.5f, 3.45f, 0), 0.55f, sides: 12);
            });
        });

    /// <summary>For the converters: a control desk 2.4 wide.</summary>
    public Mesh Console =>
        Shared(m =>
        {
            m.Block(Teal, default, new(2.4f, 1f, 1.4f), 0.1f);
            m.Block(Teal.Darker(), new(0, 0.9f, 0.45f), new(2.2f, 1.2f, 0.4f), 0.08f);
            m.Box(Ink, new(0, 1.55f, 0.25f), new(1.8f, 0.8f, 0.06f));
            m.Row(
                4,
                new(0.4f, 0, 0),
                i =>
                {
                    // The bars grow from 0.18 to 0.63, so the tallest ends at 1.85, within the
                    // screen's top of 1.95. A fifth bar would be 0.78 tall and pass it.
                    m.Block(Green, new(-0.6f, 1.22f, 0.22f), new(0.26f, 0.18f + (i * 0.15f), 0.05f));
                    m.Cylinder(i % 2 == 0 ? Red : Yellow, new(-0.6f, 1f, -0.3f), 0.14f, 0.1f, 8);
                }
            );
            m.Star(Gold, new(0, 2.4f, 0.45f), 8, 0.45f, 0.62f, 0.2f);
            m.Plaque(Iron, new(0, 2.4f, 0.42f), 0.18f);
        });
}
