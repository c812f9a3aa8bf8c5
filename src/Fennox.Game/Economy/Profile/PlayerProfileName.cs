/*
 * Keeps the name in _name, from which the label, the input field and the save are filled. OnWake
 * wires the field and calls Download, which shows the saved name or makes up and saves a default.
 * Beginning an edit puts the current name into the field, and ending it runs UpdateName.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Shows the player's name and lets them type another; it is saved once for the whole game.</summary>
public sealed class PlayerProfileName : Component
{
    private const string SAVE_KEY = "player_name";
    private const int LowestDefaultNumber = 1_000_000;
    private const int DefaultNumberLimit = 20_000_000;

    /// <summary>Holds text only while it is being edited.</summary>
    [Authored]
    internal InputField _nameField = null!;

    [Authored]
    internal Label _nameText = null!;

    [Authored]
    internal int _characterLimit = 16;

    private string _name = "";

    public void UpdateName(string name)
    {
        _nameField.Text = "";
        // Must precede Save, which uploads _name and takes no argument.
        Show(name);
        Save();
    }

    /// <summary>
    /// Ignores its argument: the field was emptied after the last edit, so the text comes from
    /// _name.
    /// </summary>
    public void SelectMethod(string text) => _nameField.Text = _name;

    public void Download()
    {
        // Only null counts as having no save; a saved empty name is shown as it is.
        if (SaveManager.Download<string>(SAVE_KEY, SaveManager.GlobalDatabase) is { } saved)
        {
            Show(saved);
            return;
        }

        Show($"user_{Rng.Range(LowestDefaultNumber, DefaultNumberLimit)}");
        // Saved at once, so that the next start finds this name instead of drawing another number.
        Save();
    }

    public void Save() => SaveManager.Upload(SAVE_KEY, _name, SaveManager.GlobalDatabase);

    protected override void OnWake()
    {
        _nameField.EditEnded.AddListener(UpdateName);
        _nameField.EditBegan.AddListener(SelectMethod);
        _nameField.CharacterLimit = _characterLimit;

        // What the player types is never markup.
        _nameText.ReadsTags = false;
        Download();
    }

    protected override void OnDestroy()
    {
        _nameField.EditEnded.RemoveAllListeners();
        _nameField.EditBegan.RemoveAllListeners();
    }

    private void Show(string name)
    {
        _name = name;
        _nameText.Text = name;
    }
}
