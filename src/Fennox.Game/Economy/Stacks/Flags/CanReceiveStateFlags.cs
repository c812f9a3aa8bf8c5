namespace Fennox.Economy;

/// <summary>The log states that a receiver accepts.</summary>
[Flags]
public enum CanReceiveStateFlags
{
    None = 0,
    FirstState = 1,
    SecondState = 2,
    ThirdState = 4,
    FourthState = 8,
    Everything = FirstState | SecondState | ThirdState | FourthState,
}
