/*
 * Describes how a text looks, for Theme.Label to copy onto a new label. The presets are starting
 * points, and the members that change something return a copy, so they chain without touching the
 * preset, as in TextLook.Body.Sized(22).Left.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>A style of type. Plain styles are ink for paper; outlined ones are white and read on anything.</summary>
public readonly record struct TextLook(float Size, Color Color, bool IsOutlined = false)
{
    public static TextLook Heading => new(26, Palette.Ink);

    public static TextLook Body => new(20, Palette.Ink);

    public static TextLook Note => new(16, Theme.Muted);

    public static TextLook Paragraph => Body with { Wraps = true };

    public static TextLook Banner => new(52, Palette.White, IsOutlined: true);

    public static TextLook Title => new(32, Palette.White, IsOutlined: true);

    public static TextLook Outlined => new(24, Palette.White, IsOutlined: true);

    public static TextLook Small => new(16, Palette.White, IsOutlined: true);

    /// <summary>
    /// The initialiser runs with the constructor that takes a size and a colour. A
    /// default(TextLook) skips it and has a size of 0 as well, so begin from a preset.
    /// </summary>
    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Wraps { get; init; }

    public TextLook Left => this with { Alignment = Alignment.Left };

    public TextLook Right => this with { Alignment = Alignment.Right };

    public TextLook TopLeft => this with { Alignment = Alignment.TopLeft };

    public TextLook Wrapped => this with { Wraps = true };

    public TextLook Sized(float size) => this with { Size = size };

    public TextLook In(Color color) => this with { Color = color };
}
