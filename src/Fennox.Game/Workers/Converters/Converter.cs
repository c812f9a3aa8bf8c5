using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A machine whose lines raise the state of the pieces that travel from its input to its output.</summary>
public sealed class Converter : Component
{
    private const float LeastMoveTimeFactor = 0.5f;

    [Authored]
    internal ConverterLine[] _lines = [];

    [Authored]
    internal ChoppableResourceState _stateToReceive;

    [Authored]
    internal ChoppableResourceType[] _typesToConvert = [];

    [Authored]
    internal Converter_Receiver _receiver = null!;

    [Authored]
    internal Converter_Giver _giver = null!;

    [Authored]
    internal FloatReference _moveTime = null!;

    [Authored]
    internal IntReference _convertableCapacity = null!;

    // Upgrades own the two values above, so whatever else is set is kept on top of them and outlasts a purchase.
    private float _moveTimeFactor = 1f;
    private int _extraCapacity;

    /// <summary>Raised when the capacity is set; <see cref="ConverterStat"/> tells of upgrades.</summary>
    public event Action? CapacityAdjusted;

    /// <summary>Raised with a message to show at the converter.</summary>
    public event Action<string>? OnWarning;

    public ChoppableResourceState StateToReceive => _stateToReceive;

    public ChoppableResourceType[] TypeToConvert => _typesToConvert;

    /// <summary>The seconds that a piece takes along a line, so less is faster. Setting it can at most halve them.</summary>
    public float ConvertSpeed
    {
        get => _moveTime.Value * _moveTimeFactor;
        set =>
            _moveTimeFactor =
                _moveTime.Value > 0f ? MathF.Max(value / _moveTime.Value, LeastMoveTimeFactor) : 1f;
    }

    /// <summary>How many pieces the input holds.</summary>
    public int ConvertableCapacity
    {
        get => _convertableCapacity.Value + _extraCapacity;
        set
        {
            _extraCapacity = value - _convertableCapacity.Value;
            CapacityAdjusted?.Invoke();
        }
    }

    public IntReference ConverterStat => _convertableCapacity;

    /// <summary>False, with a warning, when the type has a line of its own that is still locked.</summary>
    public bool CanConvertResourceOfType(ChoppableResourceType type)
    {
        if (!IsLineLocked(type))
        {
            return true;
        }

        OnWarning?.Invoke($"Build <color=red>{type.Name}</color> line to convert resources");
        return false;
    }

    /// <summary>Whether the type has a line of its own that is yet to be built.</summary>
    public bool IsLineLocked(ChoppableResourceType type)
    {
        foreach (var line in _lines)
        {
            if (!line.CanConvertAllTypes && line.TypeToConvert == type && !line.Unlocked)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnWake()
    {
        foreach (var line in _lines)
        {
            line.Initialize(_giver, _receiver, ConvertSpeed);
        }
    }
}
