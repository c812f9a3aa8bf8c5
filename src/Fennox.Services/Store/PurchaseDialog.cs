/*
 * Keeps one open question in a static slot. Open fills it and raises Changed; Confirm or Cancel
 * empties it, hands the choice to the opener and raises Changed again.
 */
namespace Fennox.Services.Store;

/// <summary>The simulated store's question whether to buy, for a view to draw and answer.</summary>
public sealed class PurchaseDialog
{
    public const string Title = "Simulated store";
    public const string Notice = "This purchase is simulated. No money is taken.";

    private readonly Action<bool> _answer;

    private PurchaseDialog(StoreProduct product, Action<bool> answer) =>
        (Product, _answer) = (product, answer);

    /// <summary>The dialog has opened or closed.</summary>
    public static event Action? Changed;

    public static PurchaseDialog? Current { get; private set; }

    public StoreProduct Product { get; }

    public void Confirm() => Close(confirmed: true);

    public void Cancel() => Close(confirmed: false);

    internal static void Open(StoreProduct product, Action<bool> answer)
    {
        Current = new PurchaseDialog(product, answer);
        Changed?.Invoke();
    }

    private void Close(bool confirmed)
    {
        // A dialog already answered or replaced is no longer Current, so a second click does
        // nothing.
        if (Current != this)
        {
            return;
        }

        // Cleared before the answer runs, so that code called from there finds no dialog open.
        Current = null;
        _answer(confirmed);
        Changed?.Invoke();
    }
}
