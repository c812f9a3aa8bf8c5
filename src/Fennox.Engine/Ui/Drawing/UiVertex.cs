using Fennox.Engine.Maths;

namespace Fennox.Engine.Ui;

/// <summary>A corner of an interface triangle. Texture coordinates start at the top left; colour is not premultiplied.</summary>
public record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public static UiVertex Between(in UiVertex from, in UiVertex to, float fraction) =>
        new(
            Vector3.Lerp(from.Position, to.Position, fraction),
            Vector2.Lerp(from.Uv, to.Uv, fraction),
            Color.Lerp(from.Color, to.Color, fraction)
        );
}
