using Fennox.Engine.Maths;
using Fennox.Engine.Ui;

namespace Orvella.UI.Util;

/// <summary>Mirrors a graphic, or lays it on its side, within its own rectangle.</summary>
public sealed class SpriteFlip : MeshEffect
{
    /// <summary>Turns the picture by a quarter, and stretches it to fill the same rectangle.</summary>
    public bool IsLay
    {
        get;
        set => Change(ref field, value);
    }

    public bool Horizontal
    {
        get;
        set => Change(ref field, value);
    }

    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    public void Set(bool horizontal, bool vertical) => Set(horizontal, vertical, IsLay);

    public void Set(bool horizontal, bool vertical, bool isLay)
    {
        (Horizontal, Vertical, IsLay) = (horizontal, vertical, isLay);
        Graphic?.InvalidateMesh();
    }

    public override void Modify(UiMesh mesh)
    {
        var box = Rect.Box;
        var turns = IsLay && box.Width != 0f && box.Height != 0f;
        var mirror = new Vector2(Horizontal ? -1f : 1f, Vertical ? -1f : 1f);
        foreach (ref var vertex in mesh.Vertices)
        {
            var offset = vertex.Position.XY - box.Center;
            if (turns)
            {
                offset = new Vector2(-offset.Y / box.Height, offset.X / box.Width) * box.Size;
            }

            vertex.Position = new Vector3(box.Center + offset * mirror, vertex.Position.Z);
        }

        // A single mirroring would leave the triangles facing away.
        if (Horizontal != Vertical)
        {
            mesh.Indices.Reverse();
        }
    }
}
