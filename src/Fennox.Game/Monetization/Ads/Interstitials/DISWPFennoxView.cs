using Orvella.Ads;

namespace Fennox.Monetization;

/// <summary>The game's popup that announces an interval interstitial and its reward.</summary>
public sealed class DISWPFennoxView : DISWPSampleView;
