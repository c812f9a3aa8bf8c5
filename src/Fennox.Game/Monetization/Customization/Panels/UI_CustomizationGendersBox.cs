/*
 * Numbers the buttons by position and passes a clicked number on to the player's controller as the
 * gender index.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Switches the character's body: its first child is the male button and its second the female one.</summary>
public sealed class UI_CustomizationGendersBox : Component
{
    [Authored]
    internal Transform _genderButtonsParent = null!;

    private readonly List<UI_CustomizationGenderChooseButton> _buttonsList = [];

    public void Initialize()
    {
        // Lets Initialize run again without listing a button twice.
        _buttonsList.Clear();
        // Children without the button component still count, so one placed in front would shift
        // the gender numbers.
        foreach (
            var (
                position,
                button
            ) in _genderButtonsParent.NumberedChildren<UI_CustomizationGenderChooseButton>()
        )
        {
            button.Initialize(position, OnGenderChange);
            _buttonsList.Add(button);
        }
    }

    public void OnGenderChange(int genderIndex)
    {
        // Every button is told, so that the previous one loses its outline.
        _buttonsList.ForEach(button => button.UpdateStatus(genderIndex));
        CustomizationManager.Player.ChangeGender(genderIndex);
    }

    protected override void OnStart() => Initialize();
}
