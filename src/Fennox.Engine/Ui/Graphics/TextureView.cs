using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Shows a window onto a whole texture, such as what a camera draws.</summary>
public class TextureView : Graphic
{
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The part shown, in fractions of the texture from its bottom left corner; a negative size mirrors.</summary>
    public Rect Window
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture ?? base.MainTexture;

    protected override void BuildMesh(UiMesh mesh) =>
        mesh.AddQuad(
            Rect.Box,
            new Vector2(Window.X, 1 - Window.Y - Window.Height),
            new Vector2(Window.X + Window.Width, 1 - Window.Y),
            Color
        );
}
