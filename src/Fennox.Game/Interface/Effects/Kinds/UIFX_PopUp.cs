namespace Fennox.Interface;

/// <summary>Slides rectangles into view.</summary>
public sealed class UIFX_PopUp : UIFXSlide;
