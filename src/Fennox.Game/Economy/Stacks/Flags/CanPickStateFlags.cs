namespace Fennox.Economy;

/// <summary>The log states that a carrier may pick up.</summary>
[Flags]
public enum CanPickStateFlags
{
    None = 0,
    FirstState = 1,
    SecondState = 2,
    Everything = FirstState | SecondState,
}
