/*
 * Plays a purchase through locally. Initialize builds the products from the catalogue and the
 * ReceiptBook, and InitiatePurchase opens a PurchaseDialog whose answer leads to Sell or Refuse;
 * the outcome goes to the latest listener on a later frame. Receipts of subscriptions and
 * non-consumables are kept in the book and return at the next opening, while a consumable's
 * receipt lives only in its StoreProduct.
 */
using System.Globalization;
using Fennox.Engine;
using Fennox.Engine.Timing;

namespace Fennox.Services.Store;

/// <summary>A simulated store that sells each product for the price at the end of its id, and takes no money.</summary>
public sealed class StoreStandIn : StandIn, IStoreService, IStoreController, IStoreExtensions, IAppleStore
{
    private const int SubscriptionDays = 30;
    private const string ReceiptPrefix = "simulated ";

    private readonly Dictionary<string, StoreProduct> _products = [];
    private IStoreListener? _listener;
    private bool _isOpening;

    public string CurrencyCode { get; set; } = "USD";

    public IReadOnlyDictionary<string, StoreProduct> Products => _products;

    public IAppleStore? Apple => Host.Platform == PlatformKind.Ios ? this : null;

    private ReceiptBook Receipts => field ??= new ReceiptBook();

    /// <summary>Requests made while the store is opening share one answer.</summary>
    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        // Replaced even while the store is opening, so the shared answer goes to the latest
        // listener, though with the first call's catalogue.
        _listener = listener;
        // Silent mode must not set the flag: no answer would come to clear it, and later calls
        // would stay blocked even after the mode changed.
        if (!_isOpening && Mode != StandInMode.Silent)
        {
            _isOpening = true;
            Answer(succeeded => FinishOpening(catalogue, succeeded));
        }
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (PurchaseDialog.Current is not null)
        {
            Refuse(product, StoreFailure.Busy);
        }
        else if (IsOwned(product))
        {
            Refuse(product, StoreFailure.AlreadyOwned);
        }
        else
        {
            PurchaseDialog.Open(product, confirmed => OnDialogAnswered(product, confirmed));
        }
    }

    public SubscriptionInfo ReadSubscription(StoreProduct product)
    {
        // The receipt is the prefix and the time as Sell wrote it, and RoundtripKind keeps that
        // time universal. An empty or damaged receipt makes Parse throw.
        var bought = DateTime.Parse(
            product.Receipt.Replace(ReceiptPrefix, ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind
        );
        var expires = bought.AddDays(SubscriptionDays);
        var isLive = WallClock.UtcNow < expires;
        return new SubscriptionInfo(
            product.Definition.Id,
            bought,
            expires,
            RemainingTime: isLive ? expires - WallClock.UtcNow : TimeSpan.Zero,
            IsSubscribed: isLive,
            IsExpired: !isLive,
            IsCancelled: false,
            IsAutoRenewing: false
        );
    }

    public void RefreshAppReceipt(Action succeeded, Action failed) =>
        Answer(isRefreshed => (isRefreshed ? succeeded : failed)());

    public void RestoreTransactions(Action<bool> answer) => Answer(answer);

    private static decimal PriceOf(string productId)
    {
        // For "gems_4.99" the last underscore is at 4, so the text from 5 on gives 4.99. Without
        // an underscore the index is -1 and the whole id is tried; text that is no number gives 0.
        var text = productId[(productId.LastIndexOf('_') + 1)..];
        return decimal.TryParse(text, CultureInfo.InvariantCulture, out var price) ? price : 0;
    }

    private void FinishOpening(IReadOnlyList<ProductDefinition> catalogue, bool succeeded)
    {
        // Cleared on failure too, and before the listener hears of it, so that the listener can
        // call Initialize again from its callback.
        _isOpening = false;
        if (!succeeded)
        {
            _listener?.OnInitializeFailed(StoreFailure.Unreachable, "The simulated store is closed.");
            return;
        }

        foreach (var definition in catalogue)
        {
            _products[definition.Id] = new StoreProduct(definition, CurrencyCode, PriceOf(definition.Id))
            {
                Receipt = Receipts.ReceiptOf(definition.Id),
            };
        }

        _listener?.OnInitialized(this, this);
    }

    /// <summary>
    /// A subscription is not counted as owned, so it can be bought again, and the new receipt
    /// restarts its 30 days.
    /// </summary>
    private static bool IsOwned(StoreProduct product) =>
        product.Definition.Type == ProductType.NonConsumable && product.HasReceipt;

    private void OnDialogAnswered(StoreProduct product, bool confirmed)
    {
        if (confirmed)
        {
            Answer(isPaid => Sell(product, isPaid));
        }
        else
        {
            Refuse(product, StoreFailure.Cancelled);
        }
    }

    private void Sell(StoreProduct product, bool isPaid)
    {
        var receipt = $"{ReceiptPrefix}{WallClock.UtcNow:O}";
        var isLasting = product.Definition.Type != ProductType.Consumable;
        // A lasting product is granted only once its receipt is written, and a failed write counts
        // as declined. Consumables never reach TryKeep.
        if (!isPaid || (isLasting && !Receipts.TryKeep(product.Definition.Id, receipt)))
        {
            _listener?.OnPurchaseFailed(product, StoreFailure.Declined);
            return;
        }

        product.Receipt = receipt;
        // A consumable's receipt is emptied only when the listener reports Complete; after Pending
        // it stays on the product.
        if (_listener?.ProcessPurchase(product) == PurchaseProcessing.Complete && !isLasting)
        {
            product.Receipt = "";
        }
    }

    /// <summary>
    /// Goes through After and not Answer, so a refusal arrives on a later frame whatever the mode
    /// is.
    /// </summary>
    private void Refuse(StoreProduct product, StoreFailure reason) =>
        After(0f, () => _listener?.OnPurchaseFailed(product, reason));
}
