/*
 * Measures full-screen ads with named performance traces, one shared set of four names for each
 * format, chosen by Of. The Begin methods start a trace when the adapter or the pre-bid acts, and
 * Follow stops it when the matching event arrives. A Displayed event closes the show trace and
 * opens the complete trace, which Hidden closes. Traces are addressed by name alone, so the two
 * formats need different names to be timed side by side.
 */
using Fennox.Services.Ads;
using Orvella.Analytics;

namespace Orvella.Ads;

/// <summary>Times the pre-bid, the load, the start and the viewing of one full-screen format.</summary>
internal sealed record AdTraces(string Prebid, string Load, string Show, string Complete)
{
    private static readonly AdTraces Interstitial = new(
        "OV_IS_LOAD_AZ",
        "OV_IS_LOAD",
        "OV_IS_SHOW",
        "OV_IS_COMPLETE"
    );
    private static readonly AdTraces Rewarded = new(
        "OV_RV_LOAD_AZ",
        "OV_RV_LOAD",
        "OV_RV_SHOW",
        "OV_RV_COMPLETE"
    );

    /// <summary>
    /// Formats other than rewarded get the interstitial names.
    /// </summary>
    public static AdTraces Of(AdFormat format) => format == AdFormat.Rewarded ? Rewarded : Interstitial;

    public void BeginPrebid(string slotId) => Begin(Prebid, slotId);

    public void EndPrebid(AdError? error) => Stop(Prebid, error);

    public void BeginLoad(string unitId) => Begin(Load, unitId);

    public void BeginShow(string unitId, string? placement)
    {
        Begin(Show, unitId);
        // The placement is optional; when null or empty, the attribute is left out.
        if (!string.IsNullOrEmpty(placement))
        {
            BackendPerformance.PutAttribute(Show, "Placement", placement);
        }
    }

    /// <summary>Ends whichever trace the event answers.</summary>
    public void Follow(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded or AdEventKind.LoadFailed:
                End(Load, ad);
                break;
            case AdEventKind.DisplayFailed:
                End(Show, ad);
                break;
            case AdEventKind.Displayed:
                // The show trace has to end here, since from this point the time belongs to the
                // viewing.
                End(Show, ad);
                Begin(Complete, ad.Unit.Id);
                BackendPerformance.PutAttribute(Complete, "Network", ad.Info.NetworkName);
                BackendPerformance.PutAttribute(Complete, "Placement", ad.Info.NetworkPlacement);
                break;
            case AdEventKind.Hidden:
                End(Complete, ad);
                break;
        }
    }

    private static void Begin(string trace, string unitId)
    {
        BackendPerformance.StartTrace(trace);
        BackendPerformance.PutAttribute(trace, "AdUnitId", unitId);
    }

    private static void End(string trace, AdEvent ad)
    {
        // The trailing underscore keeps closing values apart from those written at the start: the
        // complete trace carries both "Network" and "Network_".
        BackendPerformance.PutAttribute(trace, "AdUnitId_", ad.Unit.Id);
        // A failed load brought no ad whose network could be named.
        if (ad.Kind != AdEventKind.LoadFailed)
        {
            BackendPerformance.PutAttribute(trace, "Network_", ad.Info.NetworkName);
            BackendPerformance.PutAttribute(trace, "Placement_", ad.Info.NetworkPlacement);
        }

        Stop(trace, ad.Error);
    }

    private static void Stop(string trace, AdError? error)
    {
        // The error is attached before the stop, while the trace is still running; a trace without
        // this attribute ended without an error.
        if (error is not null)
        {
            BackendPerformance.PutAttribute(trace, "Error", error.Message);
        }

        BackendPerformance.StopTrace(trace);
    }
}
