using Fennox.Engine.Maths;
using Fennox.Engine.Ui;

namespace Orvella.UI.Util;

/// <summary>Tints a graphic, or each letter of a label, from <see cref="Color2"/> to <see cref="Color1"/>.</summary>
public sealed class UIGradient : MeshEffect
{
    private const float FullTurn = 360f;

    /// <summary>The corners of a letter's quad, in fractions of it.</summary>
    private static readonly Vector2[] VerticePositions = [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)];

    private float _angle;

    public Color Color1
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Color Color2
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>In degrees: at 0 the gradient runs upwards, at 90 to the right.</summary>
    public float Angle
    {
        get => _angle;
        set => Change(ref _angle, value % FullTurn);
    }

    /// <summary>From -1 to 1; above 0, more of the graphic takes <see cref="Color1"/>.</summary>
    public float Pivot
    {
        get;
        set => Change(ref field, Math.Clamp(value, -1f, 1f));
    }

    public void Set(float angle) => Angle = angle;

    /// <summary>Stores the angle as it is given, unlike <see cref="Angle"/>.</summary>
    public void Set(Color color1, Color color2, float angle)
    {
        (Color1, Color2) = (color1, color2);
        Change(ref _angle, angle);
    }

    public override void Modify(UiMesh mesh)
    {
        var box = Rect.Box;
        var isText = Graphic is Label;
        if (!isText && (box.Width == 0f || box.Height == 0f))
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_angle));
        var direction = isText
            ? new Vector2(sin, cos)
            : new Vector2(sin, cos * box.Height / box.Width).Normalized;
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = isText
                ? VerticePositions[i % VerticePositions.Length]
                : (vertices[i].Position.XY - box.Min) / box.Size;
            var along = Vector2.Dot(place - new Vector2(0.5f), direction) + 0.5f + Pivot;
            var (r, g, b, a) = (vertices[i].Color * Color.Lerp(Color2, Color1, along)).ToBytes();
            vertices[i].Color = Color.FromBytes(r, g, b, a);
        }
    }
}
