/*
 * Turns key strokes and presses into edits of one line of text. The static _focused gives the
 * keyboard to at most one field at a time: Focus ends the previous edit first, and EndEdit gives
 * the keyboard up. While focused, OnFrame passes each stroke to Edit, which changes _characters
 * and _caret; StoreText then rebuilds _text from them, and ReportChangeFrom raises Changed if it
 * differs.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Ui;

/// <summary>One line of text that the player can edit.</summary>
public class InputField : Control
{
    private const float BlinkSeconds = 1f;

    private static InputField? _focused;

    /// <summary>
    /// Runes rather than chars, so that the caret and a deletion never split a surrogate pair.
    /// </summary>
    private readonly List<Rune> _characters = [];
    private string _text = "";
    /// <summary>
    /// A gap between characters, from 0 to _characters.Count; 1 lies after the first.
    /// </summary>
    private int _caret;

    /// <summary>Raised whenever the text changes, by the player's hand or the game's.</summary>
    public SceneEvent<string> Changed { get; } = new();

    /// <summary>Raised when the field takes the keyboard.</summary>
    public SceneEvent<string> EditBegan { get; } = new();

    /// <summary>Raised when the player presses Enter or Escape, or clicks elsewhere.</summary>
    public SceneEvent<string> EditEnded { get; } = new();

    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The blinking mark, a child of the label.</summary>
    public UiRect? Caret { get; set; }

    /// <summary>The most characters that the text may have; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => _focused == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            ReportChangeFrom(before);
        }
    }

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? text)
    {
        // Setting the same text again leaves the caret where it is.
        if (text == _text)
        {
            return;
        }

        _characters.Clear();
        // Insert works at the caret, so an old position would be out of range in the emptied list.
        _caret = 0;
        Insert(text ?? "");
        StoreText();
    }

    public void Focus()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable)
        {
            return;
        }

        // Must come first: the other field's EndEdit sets Keyboard.IsTyping to false.
        _focused?.EndEdit();
        (_focused, Keyboard.IsTyping) = (this, true);
        EditBegan.Raise(_text);
        _caret = _characters.Count;
    }

    public void EndEdit()
    {
        // Without this, disabling an idle field would take the keyboard from the focused one.
        if (!IsFocused)
        {
            return;
        }

        (_focused, Keyboard.IsTyping) = (null, false);
        EditEnded.Raise(_text);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Focus();

        var x = Label.Rect.ScreenToLocal(pointer.Position).X;
        // Steps past each character whose middle lies left of the pointer: with edges at 0, 10 and
        // 24, x = 12 passes 5 but not 17, so the caret is 1.
        _caret = 0;
        while (
            _caret < _characters.Count && x > (Label.EdgeBefore(_caret) + Label.EdgeBefore(_caret + 1)) / 2
        )
        {
            _caret++;
        }
    }

    /// <summary>
    /// A press on nothing, or on another object, ends the edit.
    /// </summary>
    internal static void NoticePress(SceneObject? pressed)
    {
        if (_focused?.SceneObject != pressed)
        {
            _focused?.EndEdit();
        }
    }

    protected override void OnEnable() => ShowText();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnFrame()
    {
        // Focus is checked again before each stroke, since Enter or Escape drops the strokes that
        // follow in the frame.
        for (var i = 0; IsFocused && i < Keyboard.Strokes.Count; i++)
        {
            var before = _text;
            Edit(Keyboard.Strokes[i]);
            StoreText();
            ReportChangeFrom(before);
        }

        // Shows the caret for the first 0.6 of each blink: at 3.4 seconds, but not at 3.7.
        Caret?.SceneObject.SetActive(IsFocused && Clock.UnscaledTime % BlinkSeconds < BlinkSeconds * 0.6f);
        if (IsFocused)
        {
            Caret?.LocalPosition = Caret.LocalPosition with { X = Label.EdgeBefore(_caret) };
        }
    }

    private void Edit(Keyboard.Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Enter or Key.Escape:
                EndEdit();
                break;
            case Key.Backspace when _caret > 0:
                _characters.RemoveAt(--_caret);
                break;
            case Key.Delete when _caret < _characters.Count:
                _characters.RemoveAt(_caret);
                break;
            case Key.Left or Key.Right:
                _caret = Math.Clamp(_caret + (stroke.Key == Key.Left ? -1 : 1), 0, _characters.Count);
                break;
            case Key.Home or Key.End:
                _caret = stroke.Key == Key.Home ? 0 : _characters.Count;
                break;
            default:
                Insert(stroke.Text);
                break;
        }
    }

    private void Insert(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            // Newlines count as control characters, so inserted text stays on one line; runes past
            // the limit are dropped.
            if (!Rune.IsControl(character) && (CharacterLimit <= 0 || _characters.Count < CharacterLimit))
            {
                _characters.Insert(_caret++, character);
            }
        }
    }

    private void StoreText()
    {
        _text = string.Concat(_characters);
        ShowText();
    }

    private void ShowText()
    {
        // What the player types is never markup.
        Label?.ReadsTags = false;
        Label?.Text = _text;
        Placeholder?.Enabled = _text.Length == 0;
    }

    private void ReportChangeFrom(string before)
    {
        if (_text != before)
        {
            Changed.Raise(_text);
        }
    }
}
