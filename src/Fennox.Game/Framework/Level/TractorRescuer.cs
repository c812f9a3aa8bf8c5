using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Framework;

/// <summary>The base of components that put the tractor back at the forest entrance behind a black screen.</summary>
public abstract class TractorRescuer : Component
{
    private const float BlackScreenSeconds = 0.35f;

    [Authored]
    internal BlindFoldGameEvent _blindFoldEventSO = null!;

    [Authored]
    internal FloatAsset _blindFoldDurationAsset = null!;

    public void RaiseBlindFold()
    {
        _blindFoldDurationAsset.Value = BlackScreenSeconds;

        // However often it is asked for before the screen is black, one rescue is enough.
        _blindFoldEventSO.RaisedOnBlind -= RequestUnstuck;
        _blindFoldEventSO.RaisedOnBlind += RequestUnstuck;
        _blindFoldEventSO.Raise();
    }

    /// <summary>Runs once the screen is black.</summary>
    protected virtual void RequestUnstuck()
    {
        _blindFoldEventSO.RaisedOnBlind -= RequestUnstuck;
        ForestManager.RequestTractorUnstuck();
    }

    protected override void OnDestroy() => _blindFoldEventSO.RaisedOnBlind -= RequestUnstuck;
}
