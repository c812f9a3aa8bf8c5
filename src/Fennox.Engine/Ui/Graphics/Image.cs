using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Shows a sprite, in nine slices if it has a border, or a plain colour if there is none.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while set, as for a disabled button.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of the image shows, from 0 to 1. A sliced image gets shorter and keeps its ends.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => Change(ref field, value);
    }

    public override Texture? MainTexture => Shown?.Texture ?? base.MainTexture;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseNaturalSize()
    {
        if (Shown is { } sprite)
        {
            Rect.Size = sprite.Size;
        }
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var box = FittedBox();
        if (Fill <= 0 || box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        if (FillDirection == FillDirection.Clockwise && Fill < 1)
        {
            AddSector(mesh, box);
            return;
        }

        var part = FillDirection == FillDirection.Upwards ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        var filled = new Rect(box.X, box.Y, box.Width * part.X, box.Height * part.Y);
        if (Shown is { } sprite && sprite.Border != default)
        {
            AddSlices(mesh, sprite, box, filled);
            return;
        }

        mesh.AddQuad(filled, UvAt(new Vector2(0, part.Y)), UvAt(new Vector2(part.X, 0)), Color);
    }

    private Rect FittedBox()
    {
        var box = Rect.Box;
        if (!KeepsAspect || Shown is not { } sprite)
        {
            return box;
        }

        var size = sprite.Size * MathF.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        return new Rect(box.Center.X - size.X / 2, box.Center.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>The texture coordinate at a fraction of the sprite, counted from its bottom left corner.</summary>
    private Vector2 UvAt(Vector2 fraction)
    {
        var fromTop = new Vector2(fraction.X, 1 - fraction.Y);
        return Shown is { } sprite
            ? sprite.UvTopLeft + (sprite.UvBottomRight - sprite.UvTopLeft) * fromTop
            : fromTop;
    }

    private void AddSlices(UiMesh mesh, Sprite sprite, Rect whole, Rect box)
    {
        var border = sprite.Border;
        var borders = new Vector2(border.Left + border.Right, border.Top + border.Bottom);

        // Borders that don't fit shrink alike both ways, which keeps corners round; only a short fill squeezes them.
        var even = MathF.Min(
            1 / sprite.PixelsPerUnit,
            MathF.Min(whole.Width / borders.X, whole.Height / borders.Y)
        );
        var scale = Vector2.Min(new Vector2(even), box.Size / borders);

        var (width, height) = (sprite.Region.Width, sprite.Region.Height);
        ReadOnlySpan<float> xs =
        [
            box.X,
            box.X + border.Left * scale.X,
            box.MaxX - border.Right * scale.X,
            box.MaxX,
        ];
        ReadOnlySpan<float> ys =
        [
            box.Y,
            box.Y + border.Bottom * scale.Y,
            box.MaxY - border.Top * scale.Y,
            box.MaxY,
        ];
        ReadOnlySpan<float> us = [0, border.Left / width, 1 - border.Right / width, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / height, 1 - border.Top / height, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (slice.Width > 0 && slice.Height > 0)
                {
                    mesh.AddQuad(
                        slice,
                        UvAt(new(us[column], vs[row + 1])),
                        UvAt(new(us[column + 1], vs[row])),
                        Color
                    );
                }
            }
        }
    }

    private void AddSector(UiMesh mesh, Rect box)
    {
        var middle = new Vector2(0.5f);
        for (var octant = 0; octant < Fill * Octants; octant++)
        {
            var from = (float)octant / Octants;
            mesh.AddTriangle(At(middle), OnEdge(from), OnEdge(MathF.Min(from + 1f / Octants, Fill)));
        }

        UiVertex At(Vector2 fraction) =>
            new(new Vector3(box.Min + box.Size * fraction, 0), UvAt(fraction), Color);

        UiVertex OnEdge(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return At(middle + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
        }
    }
}
