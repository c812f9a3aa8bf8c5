/*
 * Copies one button for each palette entry and keeps them in palette order, so that a button's
 * place in the list equals the saved colour index. A press goes through ChangeSkinMethod to the
 * player controller, which announces and saves the colour, and then through ChoseColor to
 * DeselectOthers. Waking and each change of gender replay the saved choice as if its button had
 * been pressed.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Offers the skin palette, and applies the colour that is saved for the current body.</summary>
public sealed class CustomizationCharacterSkinColorPanel : Component
{
    [Authored]
    internal Template<CustomizationCharacterSkinColorButton> _skinColorButtonTemplate = null!;

    [Authored]
    internal Transform _buttonsParent = null!;

    private readonly List<CustomizationCharacterSkinColorButton> _spawnedButtons = [];

    public void ChangeSkinMethod(Color color) => CustomizationManager.Player.ChooseSkinColor(color);

    public void DeselectOthers(CustomizationCharacterSkinColorButton chosen) =>
        DeselectOthers(_spawnedButtons.IndexOf(chosen));

    /// <summary>
    /// An index that matches no button, such as the -1 of IndexOf, takes the mark from all of them.
    /// </summary>
    public void DeselectOthers(int selectedIndex)
    {
        foreach (var (index, button) in _spawnedButtons.Index())
        {
            if (index != selectedIndex)
            {
                button.DeselectButton();
            }
        }
    }

    protected override void OnWake()
    {
        Setup();
        CustomizationManager.GenderChanged += OnGenderChanged;
    }

    /// <summary>
    /// The manager's event is static and would otherwise go on calling this panel after it is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        CustomizationManager.GenderChanged -= OnGenderChanged;
        _spawnedButtons.ForEach(button => button.ChoseColor -= DeselectOthers);
    }

    private void Setup()
    {
        foreach (var entry in CustomizationManager.Player.SkinColors)
        {
            var button = _skinColorButtonTemplate.Copy(_buttonsParent);
            button.Initialize(entry.DisplayColor, () => ChangeSkinMethod(entry.Color));
            button.ChoseColor += DeselectOthers;
            _spawnedButtons.Add(button);
        }

        ApplySavedColor();
    }

    private void OnGenderChanged(GenderEnum gender) => ApplySavedColor();

    private void ApplySavedColor()
    {
        // A colour outside the palette is saved as -1, which becomes 0 here and so selects the
        // first swatch. An index past the end finds no button, and the next step then only clears
        // the marks.
        var index = Math.Max(0, CustomizationManager.Player.GetChoseSkinColor());
        _spawnedButtons.ElementAtOrDefault(index)?.ChangeSkinColor();
        DeselectOthers(index);
    }
}
