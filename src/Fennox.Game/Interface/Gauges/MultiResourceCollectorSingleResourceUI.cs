/*
 * Holds the icon and the amount label of one row, which MultiResourceCollectorUI fills after
 * copying the row from its template.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>One row of a <see cref="MultiResourceCollectorUI"/>.</summary>
public sealed class MultiResourceCollectorSingleResourceUI : Component
{
    [Authored]
    public Image Image { get; internal set; } = null!;

    [Authored]
    public Label Text { get; internal set; } = null!;
}
