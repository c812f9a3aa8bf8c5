using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>Sizes or places rectangles at the end of any frame in which what they depend on has changed.</summary>
public abstract class Layout : UiComponent
{
    /// <summary>Nested layouts settle one level a pass; this only stops two that fight each other.</summary>
    private const int MostPasses = 12;

    private static readonly List<Layout> Running = [];

    private int? _arrangedFor;

    /// <summary>Arranges every showing layout on and below a rectangle, without waiting for the end of the frame.</summary>
    public static void RebuildNow(Transform root)
    {
        var layouts = Running.FindAll(layout => layout.Transform.IsWithin(root));
        layouts.ForEach(layout => layout._arrangedFor = null);
        Settle(layouts);
    }

    /// <summary>Brings all layouts up to date.</summary>
    public static void SettleAll() => Settle(Running);

    /// <summary>Adds everything that the arrangement depends on, besides the layout's own rectangle.</summary>
    private protected abstract void Describe(ref HashCode state);

    private protected abstract void Arrange();

    protected override void OnEnable()
    {
        _arrangedFor = null;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    private static void Settle(List<Layout> layouts)
    {
        var isChanging = true;
        for (var pass = 0; isChanging && pass < MostPasses; pass++)
        {
            isChanging = false;
            foreach (var layout in layouts)
            {
                isChanging |= layout.ArrangeIfChanged();
            }
        }
    }

    private bool ArrangeIfChanged()
    {
        var state = new HashCode();
        state.Add(Rect.Size);
        Describe(ref state);

        var current = state.ToHashCode();
        if (current == _arrangedFor)
        {
            return false;
        }

        _arrangedFor = current;
        Arrange();
        return true;
    }
}
