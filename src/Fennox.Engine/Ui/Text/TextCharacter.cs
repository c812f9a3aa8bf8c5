using System.Text;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>One character or inline picture of a text, with what the tags around it ask for.</summary>
/// <param name="Scale">Its size relative to the text's.</param>
public readonly record struct TextCharacter(Rune Rune, float Scale, Color? Color, Sprite? Sprite)
{
    public bool IsBlank => Sprite is null && (Rune.IsWhiteSpace(Rune) || Rune.IsControl(Rune));

    public bool IsLineBreak => Rune.Value == '\n';
}
