/*
 * Finds the attribution token for a first open, a milestone value or a purchase, from lists
 * authored in a data asset. Instance loads the asset and calls Init, which turns each list into a
 * dictionary once. The TryGet methods read those dictionaries and not the lists, so they find
 * nothing on an object whose Init has not run. Milestones are keyed by a hash over value style,
 * action style and value.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Analytics;

/// <summary>Which milestones are sent to the attribution service, and under which tokens.</summary>
public sealed class AttributionEventSettings : DataAsset
{
    public const string AssetPath = "Orvella/AttributionEventSettings";

    private static AttributionEventSettings? _instance;

    [Authored]
    internal List<FirstOpenEventInfo> _firstOpenEventInfos = [];

    [Authored]
    internal List<SpecificValueEventInfo> _specificValueEventInfos = [];

    [Authored]
    internal List<IapEventInfo> _iapEventInfos = [];

    [Authored]
    internal string _iapCommonEventToken = "";

    private Dictionary<EFirstOpenStyle, FirstOpenEventInfo>? _firstOpenEventInfoSet;
    private Dictionary<int, SpecificValueEventInfo>? _specificValueEventInfoSet;
    private Dictionary<EIapActionStyle, IapEventInfo>? _iapEventInfoSet;

    /// <summary>While the asset is missing, settings without any token.</summary>
    public static AttributionEventSettings Instance
    {
        get
        {
            // Only a successful load is kept, so while the asset is missing each access tries to
            // load it again.
            _instance ??= AssetLibrary.Load<AttributionEventSettings>(AssetPath);
            _instance?.Init();
            // The substitute is neither stored nor initialised, so its sets stay null and each
            // TryGet on it returns false.
            return _instance ?? new();
        }
    }

    public bool HasIapCommonEventToken => !string.IsNullOrEmpty(_iapCommonEventToken);
    public string IapCommonEventToken => _iapCommonEventToken;

    /// <summary>
    /// Hashes a text such as "10_2_5" for Level, End and 5. The underscores keep neighbouring
    /// numbers apart, so 1 and 11 differ from 11 and 1. String hash codes can change from one run
    /// to the next, so the result must not be stored.
    /// </summary>
    public static int GetHashCode(
        ESpecificValueStyle valueStyle,
        ESpecificActionStyle actionStyle,
        int value
    ) => $"{(int)valueStyle}_{(int)actionStyle}_{value}".GetHashCode();

    /// <summary>
    /// Repeated calls cost little, because a set that exists is kept; list changes made after the
    /// first call are therefore not seen. The patterns also drop null rows.
    /// </summary>
    public void Init()
    {
        _firstOpenEventInfoSet ??= LastByKey(
            _firstOpenEventInfos.Where(info => info is { FirstOpenStyleEnum: not EFirstOpenStyle.Unknown }),
            info => info.FirstOpenStyleEnum
        );
        _specificValueEventInfoSet ??= LastByKey(
            _specificValueEventInfos.Where(info =>
                info
                    is {
                        ValueStyleEnum: not ESpecificValueStyle.Unknown,
                        ActionStyleEnum: not ESpecificActionStyle.Unknown
                    }
            ),
            info => GetHashCode(info.ValueStyleEnum, info.ActionStyleEnum, info.Value)
        );
        // Only purchases are filtered by token. Filtering comes before grouping, so a later row
        // with an empty token cannot displace an earlier filled one.
        _iapEventInfoSet ??= LastByKey(
            _iapEventInfos.Where(info =>
                info is { ActionStyleEnum: not EIapActionStyle.Unknown, EventToken.Length: > 0 }
            ),
            info => info.ActionStyleEnum
        );
    }

    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token) =>
        Found(_firstOpenEventInfoSet?.GetValueOrDefault(style)?.EventToken, out token);

    public bool TryGetSpecificEventToken(
        ESpecificValueStyle valueStyle,
        ESpecificActionStyle actionStyle,
        int value,
        out string token
    )
    {
        // The arguments must be in the same order as in Init, or the keys will not meet.
        var key = GetHashCode(valueStyle, actionStyle, value);
        return Found(_specificValueEventInfoSet?.GetValueOrDefault(key)?.EventToken, out token);
    }

    public bool TryGetIapEventToken(EIapActionStyle style, out string token) =>
        Found(_iapEventInfoSet?.GetValueOrDefault(style)?.EventToken, out token);

    /// <summary>
    /// Success means that a row exists, whatever its text, and token is never null, even on
    /// failure.
    /// </summary>
    private static bool Found(string? candidate, out string token)
    {
        token = candidate ?? "";
        return candidate is not null;
    }

    /// <summary>
    /// Grouping first lets the last of several rows with one key win, where a plain ToDictionary
    /// would throw. Rows "a" and "b" for Shop, in that order, give "b".
    /// </summary>
    private static Dictionary<TKey, TInfo> LastByKey<TKey, TInfo>(
        IEnumerable<TInfo> infos,
        Func<TInfo, TKey> keyOf
    )
        where TKey : notnull => infos.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.Last());

    public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken = "");

    public sealed record SpecificValueEventInfo(
        ESpecificValueStyle ValueStyleEnum,
        ESpecificActionStyle ActionStyleEnum,
        int Value,
        string EventToken = ""
    );

    public sealed record IapEventInfo(EIapActionStyle ActionStyleEnum, string EventToken = "");
}
