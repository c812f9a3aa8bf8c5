using Fennox.Economy;
using Fennox.Engine.Rendering;
using Orvella.Liftgate.Ads;
using StatSystem;
using StatSystem.Generic;

namespace Fennox.Content.Data;

/// <summary>Turns rows of values and prices into upgrade lines. The first price of a line is never paid.</summary>
public sealed class UpgradeLines(Resource currency, int priceScale = 1, int experiencePerPurchase = 5)
{
    private readonly Dictionary<string, Heading> _headings = [];

    public Heading HeadingOf(string lineId) => _headings[lineId];

    public FloatStatUpgradeData Of(Heading heading, FloatStatAsset stat, float[] values, int[] prices)
    {
        var line = new FloatStatUpgradeData();
        Fill(line, heading, stat, values, prices, heading.Label);
        return line;
    }

    public IntStatUpgradeData Of(Heading heading, IntStatAsset stat, int[] values, int[] prices)
    {
        var line = new IntStatUpgradeData();
        Fill(line, heading, stat, values, prices, heading.Label);
        return line;
    }

    public MultipleStatUpgradeData_Assistant Of(
        Heading heading,
        AssistantStatAsset stat,
        float[] speeds,
        int[] capacities,
        int[] prices
    )
    {
        var line = new MultipleStatUpgradeData_Assistant();
        var values = speeds.Zip(
            capacities,
            (speed, capacity) => new AssistantStat_UpgradeData(speed, capacity)
        );
        Fill(line, heading, stat, [.. values], prices, "Speed;Capacity");
        return line;
    }

    private void Fill<TAsset, TLevel, TValue>(
        StatUpgradeData<TAsset, TLevel, TValue> line,
        Heading heading,
        TAsset stat,
        TValue[] values,
        int[] prices,
        string levelName
    )
        where TAsset : StatAsset<TValue>
        where TLevel : StatUpgrade<TValue, TAsset>, new()
        where TValue : struct
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(prices.Length, values.Length);

        (line._id, line._label, line._icon, line._generalType, line._placement) = heading;
        _headings[heading.Id] = heading;
        line._stat = stat;
        line._playableId = EffectIds.Sparkle;
        line._upgrades =
        [
            .. values.Zip(
                prices,
                (value, price) =>
                    new TLevel
                    {
                        _upgradeName = levelName,
                        _upgradeValue = value,
                        _price = new Price(currency, price * priceScale),
                        _canIncreaseXp = experiencePerPurchase > 0,
                        _amount = experiencePerPurchase,
                    }
            ),
        ];
    }

    /// <summary>What a line is called and what it improves; its id is its key in saves.</summary>
    public sealed record Heading(
        string Id,
        string Label,
        Sprite Icon,
        GeneralUpgradeType Type,
        ERewardedPlacement Placement
    )
    {
        /// <summary>Written right after each value, as in "0.5s"; empty for a plain count.</summary>
        public string Unit { get; init; } = "";

        /// <summary>Whether a smaller value is the better one, as with the seconds that a job takes.</summary>
        public bool ImprovesDownwards { get; init; }
    }
}
