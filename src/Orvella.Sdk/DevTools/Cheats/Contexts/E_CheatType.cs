namespace Orvella.Util.Cheat;

/// <summary>The kinds of item in the cheat menu.</summary>
public enum E_CheatType
{
    Button,
    CheckBox,
    InputField,
    Slider,
    Label,
    Dropdown,
}
