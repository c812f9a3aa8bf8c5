/*
 * Draws canvas lists with one shader, either placed in the world by their own matrix or laid over
 * the window in pixels. Both routes refill the shared _lists from Canvases, set the draw mode, and
 * end in the private Draw, which hands the list to the device.
 */
using Fennox.Engine;
using Fennox.Engine.Ui;

namespace Fennox.Desktop.Graphics;

/// <summary>Draws the canvases: those that stand in the world, and those that lie over the window.</summary>
internal sealed class InterfacePass(GraphicsDevice device)
{
    private readonly ShaderProgram _shader = new("interface");
    private readonly List<DrawList> _lists = [];

    public void DrawInWorld(in View view)
    {
        Canvases.DrawWorld(view.Camera, _lists);
        foreach (var list in _lists)
        {
            if (!IsInView(list, view))
            {
                continue;
            }

            DrawMode.Interface(testsDepth: !list.IgnoresDepth);
            if (!view.IsForTexture)
            {
                DrawMode.KeepSharp();
            }

            Draw(list, list.Matrix * view.WorldToDevice);
        }
    }

    /// <summary>
    /// Pixel 0 maps to -1 and the far edge to 1: in a window 1280 wide, x = 640 gives 640 * 2 /
    /// 1280 - 1 = 0.
    /// </summary>
    public void DrawOnScreen()
    {
        // Flattening keeps a tilted widget from being cut off by the depth range.
        var pixelsToDevice =
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f)
            * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

        Canvases.DrawScreen(_lists);
        DrawMode.Interface(testsDepth: false);
        foreach (var list in _lists)
        {
            Draw(list, pixelsToDevice);
        }
    }

    private static bool IsInView(DrawList list, in View view)
    {
        var (box, toWorld) = (list.Box, list.Matrix);
        // The sides of the world-aligned box round the turned rectangle: 4 by 2 turned a quarter
        // about Z gives (2, 4, 0), halved below.
        var size =
            Vector3.Abs(toWorld.X.AsVector3()) * box.Width + Vector3.Abs(toWorld.Y.AsVector3()) * box.Height;
        return view.Volume.Touches(Vector3.Transform(new Vector3(box.Center, 0f), toWorld), size / 2f);
    }

    private void Draw(DrawList list, Matrix4x4 toDevice)
    {
        // The program must be in use before its matrix is set.
        _shader.Use();
        _shader.Set("toDevice", toDevice);
        device.Draw(list);
    }
}
