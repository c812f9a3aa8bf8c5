using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.UI;

public abstract partial class CurrencyHUD<THud, TAmount>
{
    private static readonly Dictionary<Type, HUDInfos> HudDict = [];

    /// <summary>Of the enabled counters of exactly this class, the one that was enabled last.</summary>
    public static THud? GetFocusedHUD(Type key) => EnabledCounters(key) is [.., var last] ? last : null;

    /// <summary>Gives every counter of a class the new amount; only the focused one animates.</summary>
    public static void RefreshAll(Type key, TAmount value, bool force)
    {
        // Every counter hears of a change and passes it on, so all but the first are repeats.
        var infos = InfosOf(key);
        if (!force && infos.LastRefreshFrame == Clock.FrameCount && infos.LastRefreshValue == value)
        {
            return;
        }

        infos.LastRefreshFrame = Clock.FrameCount;
        infos.LastRefreshValue = value;
        var counters = infos.List.FindAll(counter => counter.IsAlive());
        for (var i = counters.Count - 1; i >= 0; i--)
        {
            counters[i].Refresh(value, useSkipAnim: i < counters.Count - 1);
        }
    }

    protected void RefreshAll_CurrentType(TAmount value) => RefreshAll(GetType(), value, force: false);

    private protected static IReadOnlyList<THud> EnabledCounters(Type key) => InfosOf(key).List;

    private static HUDInfos InfosOf(Type key) =>
        HudDict.TryGetValue(key, out var infos) ? infos : HudDict[key] = new HUDInfos();

    private sealed class HUDInfos
    {
        public List<THud> List { get; } = [];

        public int LastRefreshFrame { get; set; }

        public TAmount LastRefreshValue { get; set; }
    }
}
