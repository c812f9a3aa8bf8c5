using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>A control that shows one of several texts, and unfolds a list to choose from when clicked.</summary>
public class Dropdown : Control, IClickHandler
{
    private readonly List<string> _options = [];
    private SceneObject? _openList;
    private int _index;

    public SceneEvent<int> Changed { get; } = new();

    [Authored]
    public Label Caption { get; set; } = null!;

    /// <summary>Builds the unfolded list, which calls <see cref="Choose"/> or <see cref="Close"/> when it is done.</summary>
    [Authored]
    public Func<Dropdown, SceneObject> BuildList { get; set; } = null!;

    public IReadOnlyList<string> Options => _options;

    public bool IsOpen => _openList is not null;

    public int Index
    {
        get => _index;
        set
        {
            var before = _index;
            SetSilently(value);
            if (_index != before)
            {
                Changed.Raise(_index);
            }
        }
    }

    /// <summary>Replaces the options and shows the first, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        string[] copy = [.. options];
        Close();
        _options.Clear();
        _options.AddRange(copy);
        SetSilently(0);
    }

    /// <summary>Shows an option without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        _index = Math.Clamp(index, 0, Math.Max(_options.Count - 1, 0));
        Caption.Text = _options.ElementAtOrDefault(_index);
    }

    public void Choose(int index)
    {
        Close();
        Index = index;
    }

    public void Close()
    {
        _openList?.Destroy();
        _openList = null;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable && !IsOpen && _options.Count > 0)
        {
            _openList = BuildList(this);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
