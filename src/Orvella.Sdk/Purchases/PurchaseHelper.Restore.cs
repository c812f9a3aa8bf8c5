/*
 * Brings ownership and currency up to date with the store, once per run unless a call is forced.
 * TryRestore starts a coroutine that loads the local record, waits for the store's answer, reads
 * the currency and then goes through the receipts. InitCurrencyCode shares the first part of that
 * path through _Restore. IsRestored is the common gate: once set, unforced calls finish at once,
 * and until then ownership questions are answered with false.
 */
using System.Collections;
using Orvella.Purchases;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Liftgate.IAP_v2;

public static partial class PurchaseHelper
{
    /// <summary>The store's currency, or dollars when the product table does not know that one.</summary>
    public static ECurrencyCode CurrencyCodeEnum { get; private set; }

    /// <summary>
    /// True after one reading, even when no product has a usable code, because ReadCurrency then
    /// settles for dollars.
    /// </summary>
    public static bool IsInitedCurrencyCodeEnum => CurrencyCodeEnum != ECurrencyCode.unknown;

    /// <summary>Whether the store has answered a restore in this run, whatever its answer.</summary>
    public static bool IsRestored { get; private set; }

    /// <summary>Brings the record up to date with the receipts that the store holds.</summary>
    public static void TryRestore(Action? done, bool forced = false)
    {
        if (NeedsRestore(nameof(TryRestore), forced))
        {
            App.Coroutine(Co_TryRestore(done, forced));
        }
        else
        {
            // With nothing to wait for, done runs before TryRestore returns; otherwise the
            // coroutine calls it.
            done?.Invoke();
        }
    }

    public static void InitCurrencyCode(Action? done, bool forced = false)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(InitCurrencyCode));
        log.Begin($"forced: {forced}");
        if (IsInitedCurrencyCodeEnum && !forced)
        {
            log.Stop("Already inited and not forced");
            done?.Invoke();
            return;
        }

        _Restore(ReadCurrency, forced);

        void ReadCurrency()
        {
            // The query is lazy, so products are asked for their code only until one is known:
            // after unknown, unknown and a known code, the third decides.
            CurrencyCodeEnum = DataBase
                .RawDataEnumerator.Select(raw =>
                    CurrencyCodeParser.Parse(PaymentManager.GetProductCurrencyCode(raw.ProductId))
                )
                .FirstOrDefault(code => code != ECurrencyCode.unknown, defaultValue: ECurrencyCode.usd);
            log.Log($"find currencyCode. currencyCodeEnum: {CurrencyCodeEnum}");
            done?.Invoke();
        }
    }

    public static void IsPurchasedItem(EProductCategory category, EProductName name, Action<bool>? result) =>
        TryRestore(() => result?.Invoke(IsPurchasedItemAfterRestored(category, name)));

    public static bool IsPurchasedItemAfterRestored(EProductCategory category, EProductName name)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(IsPurchasedItemAfterRestored));
        log.Begin($"category: {category},  name: {name}");
        if (category == EProductCategory.Consumable)
        {
            log.Stop("consumable item is always false.");
            return false;
        }

        // The record may lag behind the receipts until the store has answered, so TryRestore or
        // IsPurchasedItem has to come first.
        if (!IsRestored)
        {
            log.Error("Please run restore process first.");
            return false;
        }

        if (!Record.TryGetValue(category, out var owned))
        {
            log.Stop($"There are no items in the category. category: {category}");
            return false;
        }

        var isOwned = owned.ContainsKey(name);
        log.End($"result: {isOwned}");
        return isOwned;
    }

    private static IEnumerator Co_TryRestore(Action? done, bool forced)
    {
        var waiter = new CoroutineWaiter();
        _Restore(waiter.Signal, forced);
        yield return waiter.Wait();

        // IsRestored is set by now, so this does not ask the store again. It has to precede
        // RestoreItems, because new entries copy CurrencyCodeEnum.
        InitCurrencyCode(waiter.Signal);
        yield return waiter.Wait();

        RestoreItems(EProductCategory.Nonconsumable, OnTryAddNonconsumableRestoreItem);
        RestoreItems(EProductCategory.Subscription, OnTryAddSubscriptionRestoreItem);
        done?.Invoke();
    }

    // The store's answer does not matter: some stores always say no, and ownership comes from their receipts.
    private static void _Restore(Action done, bool forced)
    {
        if (!NeedsRestore(nameof(_Restore), forced))
        {
            done();
            return;
        }

        LoadFromLocal();
        PaymentManager.Restore(_ =>
        {
            // Set before done, because what done sets off passes through NeedsRestore again and
            // would otherwise send a second request.
            IsRestored = true;
            done();
        });
    }

    /// <summary>
    /// False only for an unforced call after an answered restore. TryRestore asks before it starts
    /// the coroutine, and _Restore asks again with the same forced value.
    /// </summary>
    private static bool NeedsRestore(string function, bool forced)
    {
        var log = _logPrinter.GetFuncPrinter(function);
        log.Begin($"forced: {forced}");
        if (IsRestored && !forced)
        {
            log.Stop("Already restored and not forced");
            return false;
        }

        return true;
    }
}
