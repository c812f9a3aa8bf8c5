/*
 * Keeps the order label in step with the truck through four events, subscribed on waking and
 * dropped on destruction. A reset shows the canvas and makes the controller raise a new order,
 * whose handler also sets the count to zero, since clearing the cargo raises no count event. Each
 * loaded piece then updates the count, until the truck starts leaving and the canvas hides.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Workers;

/// <summary>Shows the big truck's order and how much of it is loaded.</summary>
public sealed class TruckOrderCanvas : Component
{
    [Authored]
    internal Truck _truck = null!;

    [Authored]
    internal TruckOrderController _orderController = null!;

    [Authored]
    internal SceneObject _canvas = null!;

    [Authored]
    internal Label _orderText = null!;

    private int _orderAmount;

    public void SetupCanvas(int amount)
    {
        // Stored first, because UpdateCanvas reads it: an order of 5 starts as "0 / 5".
        _orderAmount = amount;
        UpdateCanvas(0);
    }

    public void UpdateCanvas(int count) => _orderText.Text = $"{count} / {_orderAmount}";

    public void ShowCanvas() => _canvas.SetActive(true);

    public void HideCanvas() => _canvas.SetActive(false);

    protected override void OnWake()
    {
        _orderController.Ordered += SetupCanvas;
        _truck.RequestReset += ShowCanvas;
        _truck.StartedLeaving += HideCanvas;
        _truck.ResourceReceived += UpdateCanvas;
    }

    protected override void OnDestroy()
    {
        _orderController.Ordered -= SetupCanvas;
        _truck.RequestReset -= ShowCanvas;
        _truck.StartedLeaving -= HideCanvas;
        _truck.ResourceReceived -= UpdateCanvas;
    }
}
