/*
 * Keeps an event's category beside its label, so that Debug_UI_Analytics can check it against the
 * filters and hide the entry.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>One event in the analytics view.</summary>
public sealed class Debug_AnalyticsText : Component
{
    [Authored]
    internal Label _text = null!;

    public string Category { get; private set; } = "";

    public void Initialize(string text, string category)
    {
        _text.Text = text;
        Category = category;
    }
}
