/*
 * Reads through to its upgrade line and turns changes there into two events. After a purchase,
 * OnPurchased moves the watch to the resource of the new next price and raises Upgraded;
 * OnResourceChanged raises AffordabilityChanged when the answer differs from the cached one.
 * Buying is passed to the line, whose OnUpgrade leads back here. Once the line clears its cache,
 * this agent hears nothing more, so holders must ask the line for a new one.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Orvella.Liftgate.Ads;
using StatSystem.Interfaces;

namespace StatSystem.Generic;

public abstract partial class StatUpgradeData<TStatAsset, TStatUpgrade, TStatValue>
{
    /// <summary>The line's agent, which watches only the resource of the next price.</summary>
    public sealed class UpgradeAgent : IStatUpgradeAgent
    {
        private readonly StatUpgradeData<TStatAsset, TStatUpgrade, TStatValue> _data;
        private bool _canAffordCached;
        private Price? _priceCached;

        internal UpgradeAgent(StatUpgradeData<TStatAsset, TStatUpgrade, TStatValue> data)
        {
            _data = data;
            // At the last level there is nothing left to buy, so an agent made there subscribes to
            // nothing and raises neither event.
            if (!IsMaxLevel)
            {
                data.OnUpgrade += OnPurchased;
                WatchNextPrice();
            }
        }

        public event Action<bool>? AffordabilityChanged;
        public event Action? Upgraded;

        public string Id => _data.Id;
        public ERewardedPlacement Placement => _data.Placement;
        public Sprite UpgradeIcon => _data.Icon;
        public string UpgradeLabel => _data.Label;
        public StatUpgradeEventArgs UpgradeEventArgs => _data.UpgradeEventArgs;
        public bool IsMultipleValuedStat =>
            _data is MultipleStatUpgradeData<TStatAsset, TStatUpgrade, TStatValue>;

        public int CurrentUpgradeLevel => _data.CurrentUpgradeIndex + 1;
        public string CurrentUpgradeName => _data.CurrentUpgrade.UpgradeName;
        public TStatValue CurrentUpgradeValue => _data.CurrentUpgrade.UpgradeValue;
        public string CurrentUpgradeValueString => Describe(CurrentUpgradeValue);

        public string? NextUpgradeName => _data.NextUpgrade?.UpgradeName;
        /// <summary>
        /// TStatValue is a struct, so this is a Nullable: null at the last level, not a zero that
        /// could pass for a value.
        /// </summary>
        public TStatValue? NextUpgradeValue => _data.NextUpgrade?.UpgradeValue;
        public string? NextUpgradeValueString => NextUpgradeValue is { } value ? Describe(value) : null;
        public Price? NextUpgradePrice => _data.NextUpgrade?.Price;

        public int MaxUpgradeLevel => _data.MaxUpgradeIndex() + 1;
        public bool IsMaxLevel => _data.IsMaxLevel();
        public bool IsFree => NextUpgradePrice?.IsFree() ?? false;
        public bool CanAffordUpgrade => _data.CanAffordUpgrade();
        public bool CanAffordUpgradeNotFree => _data.CanAffordUpgradeNotFree();

        public void Upgrade() => _data.Upgrade(isFree: false);

        public void UpgradeFree() => _data.UpgradeFree();

        /// <summary>The resource outlives the agent and would otherwise keep it, and its listeners, alive.</summary>
        internal void StopWatchingPrice()
        {
            // Goes by the cached price, since after a purchase NextUpgradePrice is already that of
            // the following level.
            _priceCached?.Resource.AmountChanged -= OnResourceChanged;
            _priceCached = null;
        }

        private void WatchNextPrice()
        {
            StopWatchingPrice();
            // Refreshes the answer without raising AffordabilityChanged, so listeners should read
            // it again on Upgraded.
            _canAffordCached = CanAffordUpgrade;
            _priceCached = NextUpgradePrice;
            _priceCached?.Resource.AmountChanged += OnResourceChanged;
        }

        private void OnPurchased()
        {
            WatchNextPrice();
            Upgraded?.Invoke();
        }

        private void OnResourceChanged(int amount)
        {
            // Asks the line, as the answer depends on the next price too. With a price of 50,
            // going from 30 to 40 raises nothing, and going on to 60 raises true.
            var canAfford = CanAffordUpgrade;
            if (canAfford == _canAffordCached)
            {
                return;
            }

            _canAffordCached = canAfford;
            AffordabilityChanged?.Invoke(canAfford);
        }

        /// <summary>
        /// Invariant formatting keeps the decimal point in every culture: speed 2.5 and capacity 10
        /// give "2.5;10".
        /// </summary>
        private string Describe(TStatValue value) =>
            IsMultipleValuedStat && value is IMultiStatDataGetter pair
                ? FormattableString.Invariant($"{pair.GetSpeed()};{pair.GetCapacity()}")
                : FormattableString.Invariant($"{value}");
    }
}
