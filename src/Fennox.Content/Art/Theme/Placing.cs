using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>Makes the unseen rectangles that hold widgets, and lays out their children.</summary>
public static class Placing
{
    public const float Gap = 8;

    extension(SceneObject target)
    {
        /// <summary>Makes an empty rectangle under this object; without a place, it fills this one.</summary>
        public SceneObject Box(string name, Place? place = null) =>
            target.UiChild(name).Placed(place ?? Place.Fill());

        public SceneObject Placed(Place place)
        {
            place.ApplyTo(target.Rect);
            return target;
        }

        /// <summary>Moves the point that the rectangle grows, turns and scales about, leaving it where it is.</summary>
        public SceneObject Pivoted(Alignment spot)
        {
            var rect = target.Rect;
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = spot.ToFraction();
            rect.SetOffsets(min, max);
            return target;
        }

        /// <summary>Lines this object's children up from left to right; with <c>fits</c> it grows to hold them.</summary>
        public SceneObject AsRow(
            float spacing = Gap,
            Alignment align = Alignment.Center,
            Insets padding = default,
            bool stretches = false,
            bool fits = false
        ) => target.LaidOut(new RowLayout { StretchesChildren = stretches }, spacing, align, padding, fits);

        /// <summary>Lines this object's children up from top to bottom; with <c>fits</c> it grows to hold them.</summary>
        public SceneObject AsColumn(
            float spacing = Gap,
            Alignment align = Alignment.Top,
            Insets padding = default,
            bool stretches = true,
            bool fits = false
        ) =>
            target.LaidOut(new ColumnLayout { StretchesChildren = stretches }, spacing, align, padding, fits);

        /// <summary>Puts this object's children in equal cells, as many to a row as fit unless a number is given.</summary>
        public SceneObject AsGrid(
            float cellWidth,
            float cellHeight,
            int columns = 0,
            float spacing = Gap,
            Alignment align = Alignment.Top,
            Insets padding = default,
            bool fits = false
        ) =>
            target.LaidOut(
                new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns },
                spacing,
                align,
                padding,
                fits
            );

        private SceneObject LaidOut(
            GroupLayout layout,
            float spacing,
            Alignment align,
            Insets padding,
            bool fits
        )
        {
            layout.Spacing = spacing;
            layout.Alignment = align;
            layout.Padding = padding;
            layout.FitsChildren = fits;
            target.Add(layout);
            return fits ? target.Pivoted(align) : target;
        }
    }

    /// <summary>A template whose root is a rectangle.</summary>
    public static Template<T> UiTemplate<T>(string name, Place place, Func<SceneObject, T> build)
        where T : class => new(name, root => build(root.Placed(place)), UiRect.Create);

    /// <summary>A template of a small square picture that lets clicks through, for an effect to scatter.</summary>
    public static Template<Image> Speck(string name, Sprite sprite, float size) =>
        UiTemplate(
            name,
            Place.Size(size, size),
            root => root.Add(new Image { Sprite = sprite, BlocksPointer = false })
        );
}
