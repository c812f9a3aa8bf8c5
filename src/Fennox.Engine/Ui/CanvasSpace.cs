namespace Fennox.Engine.Ui;

/// <summary>Where a canvas is shown.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole window; world positions on it are pixels from the bottom left corner.</summary>
    Screen,

    /// <summary>Among the scene's models, wherever its transform puts it.</summary>
    World,
}
