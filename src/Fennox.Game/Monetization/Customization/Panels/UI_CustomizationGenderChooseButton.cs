/*
 * Reports its own index when clicked and leaves the switch to the callback; the outline changes
 * only through UpdateStatus.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The button for one body, outlined while that body is the chosen one.</summary>
public sealed class UI_CustomizationGenderChooseButton : Component
{
    [Authored]
    internal SceneObject _outline = null!;

    private int _genderIndex;
    private Action<int>? _genderChanged;

    public void Initialize(int genderIndex, Action<int> genderChanged)
    {
        _genderIndex = genderIndex;
        _genderChanged = genderChanged;
        // Sets the outline from the current choice, since no change may have been reported yet.
        UpdateStatus(CustomizationManager.Player.ChoseGenderIndex);
    }

    public void UpdateStatus(int chosenGenderIndex) => _outline.SetActive(chosenGenderIndex == _genderIndex);

    public void OnClickChooseGender() => _genderChanged?.Invoke(_genderIndex);
}
