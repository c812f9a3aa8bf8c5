/*
 * Follows the truck's events: an arrival shows the panel with a fresh count, each loaded piece
 * updates it, and leaving hides it.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Workers;

/// <summary>Shows a mini truck's order and how much of it is loaded.</summary>
public sealed class MiniTruck_Canvas : Component
{
    [Authored]
    internal MiniTruck _truck = null!;

    [Authored]
    internal SceneObject _parent = null!;

    [Authored]
    internal Label _amountText = null!;

    protected override void OnWake()
    {
        // Held until destruction, so that an arrival is still heard if hiding the panel disables
        // this component too.
        _truck.ObjectReceived += UpdateCanvas;
        _truck.Leaving += HideCanvas;
        _truck.Arriving += ShowCanvas;
    }

    protected override void OnEnable() => UpdateCanvas(0);

    protected override void OnDestroy()
    {
        _truck.ObjectReceived -= UpdateCanvas;
        _truck.Leaving -= HideCanvas;
        _truck.Arriving -= ShowCanvas;
    }

    private void UpdateCanvas(int count) => _amountText.Text = $"{count} / {_truck.OrderAmount}";

    private void ShowCanvas()
    {
        // The truck sets its new order before raising Arriving, so this reads, say, 0 / 6.
        UpdateCanvas(0);
        _parent.SetActive(true);
    }

    private void HideCanvas() => _parent.SetActive(false);
}
