/*
 * Paints the owner's lines through the engine's debug drawing. The component listens to the
 * drawing event only while it is enabled, and reads the owner's lines, font size and spacing anew
 * at each drawing, so changes there show without any notice to this class.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

public sealed partial class ScreenLogPrinter
{
    /// <summary>Draws the lines, each in a colour of its own over a black shadow.</summary>
    internal sealed class _Printer(ScreenLogPrinter owner) : Component
    {
        private const float Margin = 15f;
        private const float WidthNormal = 0.1f;

        private static readonly Vector2[] _shadowOffsets = [new(-2, -2), new(-2, 2), new(2, -2), new(2, 2)];

        private static readonly Color[] _colors =
        [
            new(1f, 0.92156863f, 0.015686275f),
            new(0f, 1f, 1f),
            new(0f, 1f, 0f),
            new(1f, 0f, 1f),
            new(1f, 1f, 1f),
            new(0f, 0f, 1f),
        ];

        /// <summary>
        /// Must stay paired with the removal in OnDisable, or the static event would go on calling
        /// a disabled printer.
        /// </summary>
        protected override void OnEnable() => DebugGui.Drawing += Draw;

        protected override void OnDisable() => DebugGui.Drawing -= Draw;

        private void Draw()
        {
            // The safe area is measured from the bottom, the text from the top: a height of 1000
            // with an area at 40 of height 900 leaves 60 above it, and the text starts at 75.
            var top = Screen.Height - Screen.SafeArea.Y - Screen.SafeArea.Height + Margin;

            // In a low window the share of its height is less than a line, and the lines would overlap.
            var spacing = MathF.Max(owner.SpacingNormal * Screen.Height, owner.FontSize);
            // With the owner's default settings a height of 1080 spaces the lines by 27, while 800
            // would give 20 and is raised to the font size of 25.
            for (var i = 0; i < owner._handlers.Count; i++)
            {
                var line = owner._handlers[i].Line;
                var corner = new Vector2(Margin, top + spacing * i);
                foreach (var offset in _shadowOffsets)
                {
                    DrawText(line, corner + offset, Color.Black);
                }

                // Drawn after the shadows so that it lies on top. The colours start over at the
                // seventh line.
                DrawText(line, corner, _colors[i % _colors.Length]);
            }
        }

        private void DrawText(string line, Vector2 corner, Color color)
        {
            var box = new Rect(
                corner.X,
                corner.Y,
                WidthNormal * Screen.Width,
                owner.HeightNormal * Screen.Height
            );
            DebugGui.Text(box, line, new TextStyle(owner.FontSize) { Alignment = Alignment.TopLeft }, color);
        }
    }
}
