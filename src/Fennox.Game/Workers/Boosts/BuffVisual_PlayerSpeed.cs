/*
 * Switches all boot objects together; what they replace belongs in the base class's list of
 * objects to disable.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Puts fast boots on the player.</summary>
public sealed class BuffVisual_PlayerSpeed : BuffVisual_Base
{
    [Authored]
    internal SceneObject[] _bootsObjects = [];

    protected override void Show() => _bootsObjects.SetAllActive(true);

    protected override void Hide() => _bootsObjects.SetAllActive(false);
}
