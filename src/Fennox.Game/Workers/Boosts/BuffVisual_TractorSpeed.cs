/*
 * Switches all added parts together; parts they replace belong in the base class's list of objects
 * to disable.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Fits the tractor with its racing parts.</summary>
public sealed class BuffVisual_TractorSpeed : BuffVisual_Base
{
    [Authored]
    internal SceneObject[] _objectsToEnable = [];

    protected override void Show() => _objectsToEnable.SetAllActive(true);

    protected override void Hide() => _objectsToEnable.SetAllActive(false);
}
