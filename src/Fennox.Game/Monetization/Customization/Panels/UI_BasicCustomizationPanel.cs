using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>The window that holds the customization interface.</summary>
public sealed class UI_BasicCustomizationPanel : UI_PanelBase;
