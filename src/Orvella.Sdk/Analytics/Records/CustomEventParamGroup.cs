namespace Orvella.Analytics;

/// <summary>Collects parameters of one kind, in the order they are added.</summary>
public class CustomEventParamGroup<TParam, TValue>
    where TParam : CustomEventParam<TValue>, new()
{
    private readonly List<TParam> _list = [];

    public void Add(string name, TValue value) => _list.Add(new TParam { Name = name, Value = value });

    /// <summary>The group's own list, which later additions go on changing.</summary>
    public List<TParam> ToList() => _list;
}
