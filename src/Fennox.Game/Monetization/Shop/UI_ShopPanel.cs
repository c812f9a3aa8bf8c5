using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>The shop's window.</summary>
public sealed class UI_ShopPanel : UI_PanelBase;
