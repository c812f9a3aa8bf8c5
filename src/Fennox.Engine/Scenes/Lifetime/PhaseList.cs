namespace Fennox.Engine.Scenes;

/// <summary>The running components that take part in one phase, kept in run order.</summary>
internal sealed class PhaseList(Phases phase, Action<Component> call)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public bool HasNewcomers => _joining.Count > 0;

    /// <summary>Lets a component take part from the next pass on, if its class has use for this phase.</summary>
    public void Offer(Component component)
    {
        if (component.Class.Has(phase) && (component.ListedIn & phase) == 0 && BelongsHere(component))
        {
            component.ListedIn |= phase;
            _joining.Add(component);
        }
    }

    public void Run()
    {
        AdmitNewcomers();

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (BelongsHere(component) && (component.HasStarted || phase == Phases.Start))
            {
                component.Call(call);
            }

            if (BelongsHere(component))
            {
                _members[kept++] = component;
            }
            else
            {
                component.ListedIn &= ~phase;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private bool BelongsHere(Component component) =>
        component.IsActiveAndEnabled && !(phase == Phases.Start && component.HasStarted);

    // Merges from the back, so that a few newcomers do not cost a sort of the whole list.
    private void AdmitNewcomers()
    {
        _joining.Sort(Component.ByRunOrder);
        var member = _members.Count - 1;
        _members.AddRange(_joining);

        var slot = _members.Count - 1;
        for (var newcomer = _joining.Count - 1; newcomer >= 0; slot--)
        {
            var isMemberLater = member >= 0 && Component.ByRunOrder(_members[member], _joining[newcomer]) > 0;
            _members[slot] = isMemberLater ? _members[member--] : _joining[newcomer--];
        }

        _joining.Clear();
    }
}
