/*
 * Rebuilds the whole label from the current count and capacity on each event, so the handlers
 * ignore the values they are passed. Capacity changes arrive by two routes, ConverterStat for
 * upgrades and CapacityAdjusted for a capacity set on the converter, and both are needed to keep
 * the label right.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>Shows how full a converter's input is.</summary>
public sealed class Converter_CapacityDisplay : Component
{
    [Authored]
    internal Converter _converter = null!;

    [Authored]
    internal ChoppableResourceStack_Multi _stack = null!;

    [Authored]
    internal Label _capacityText = null!;

    protected override void OnWake()
    {
        _converter.ConverterStat.ValueChanged += OnCapacityChanged;
        _converter.CapacityAdjusted += Refresh;
        _stack.ObjectReceived += OnCountChanged;
        _stack.OnGiveObject += OnCountChanged;
        // Fills the label before the first event arrives.
        Refresh();
    }

    protected override void OnDestroy()
    {
        _converter.ConverterStat.ValueChanged -= OnCapacityChanged;
        _converter.CapacityAdjusted -= Refresh;
        _stack.ObjectReceived -= OnCountChanged;
        _stack.OnGiveObject -= OnCountChanged;
    }

    private void OnCapacityChanged(int capacity) => Refresh();

    private void OnCountChanged(ChoppableResourceAnimated piece) => Refresh();

    /// <summary>
    /// With 3 pieces, a stat of 10 and 5 extra, the text is "3 / 15".
    /// </summary>
    private void Refresh() =>
        _capacityText.Text = $"{_stack.ObjectCount()} / {_converter.ConvertableCapacity}";
}
