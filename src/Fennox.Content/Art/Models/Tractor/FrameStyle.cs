namespace Fennox.Content.Art;

/// <summary>The tractor's bodywork.</summary>
public enum FrameStyle
{
    Classic,
    Racer,
    Hauler,
    Steamer,
}
