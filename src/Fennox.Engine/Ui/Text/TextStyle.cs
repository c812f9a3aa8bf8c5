using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Everything but the words and the box that decides where the characters of a text go.</summary>
public readonly record struct TextStyle(float Size)
{
    public Font? Font { get; init; }

    /// <summary>The size down to which the text shrinks to fit its box; 0 for text that keeps its size.</summary>
    public float MinSize { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Wraps { get; init; }

    /// <summary>Whether colour, size and sprite tags are obeyed rather than shown.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>Finds the picture for a sprite tag by its name.</summary>
    public Func<string, Sprite?>? Sprites { get; init; }
}
