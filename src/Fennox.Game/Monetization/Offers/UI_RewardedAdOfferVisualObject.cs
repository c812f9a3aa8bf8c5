/*
 * Fills the card in one call, SetData, which writes the label and puts the same marked-up line
 * into every label in _texts.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>The card in the offer panel that names a reward and colours its gain.</summary>
public sealed class UI_RewardedAdOfferVisualObject : Component
{
    [Authored]
    internal Label _label = null!;

    [Authored]
    internal Color _textColor = Color.Green;

    [Authored]
    internal Label[] _texts = [];

    public void SetData(string label, string text)
    {
        _label.Text = label;

        var line = string.Join(' ', text.Split(' ').Select(Highlight));
        foreach (var target in _texts)
        {
            target.Text = line;
        }
    }

    /// <summary>
    /// "Get +50 coins" colours only "+50"; in "+50 coins" nothing is coloured, since the word at
    /// index 0 is left alone.
    /// </summary>
    private string Highlight(string word, int index) =>
        index > 0 && word.StartsWith('+') ? $"<color=#{_textColor.ToHex()}>{word}</color>" : word;
}
