/*
 * Passes requests on to individual bubbles. Named ones are looked up in _namedDisplays, while the
 * warning about a missing resource has a bubble of its own, filled in anew each time it is shown.
 * A name that is not found, or a warning bubble that is not assigned, makes the call do nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>The bubbles that a carrier or a machine can show above itself.</summary>
public sealed class UI_NotificationDisplayHandler : Component
{
    [Authored]
    internal NamedDisplayEntry[] _namedDisplays = [];

    [Authored]
    internal UI_NotificationDisplay? _resourceMissingNotification;

    [Authored]
    internal string _resourceMissingFormat = "Not Enough {0}";

    public void ShowNotification(string name)
    {
        if (TryFindNotification(name, out var display))
        {
            display.Show();
        }
    }

    public void HideNotification(string name)
    {
        if (TryFindNotification(name, out var display))
        {
            display.Hide();
        }
    }

    /// <summary>
    /// The first entry with the name wins. An entry whose Display is null counts as not found.
    /// </summary>
    public bool TryFindNotification(string name, [NotNullWhen(true)] out UI_NotificationDisplay? display)
    {
        display = Array.Find(_namedDisplays, entry => entry.Name == name)?.Display;
        return display is not null;
    }

    /// <summary>
    /// A null bubble ends the whole chain, formatting included. A resource displayed as Wood gives
    /// "Not Enough Wood" with the default format.
    /// </summary>
    public void ShowResourceMissingWarning(Resource resource) =>
        _resourceMissingNotification
            ?.SetSprite(resource.Icon)
            .SetText(string.Format(_resourceMissingFormat, resource.DisplayName))
            .Show();

    public void HideResourceMissingWarning() => _resourceMissingNotification?.Hide();

    public sealed record NamedDisplayEntry(string Name, UI_NotificationDisplay Display);
}
