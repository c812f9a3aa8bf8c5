namespace Fennox.Workers;

/// <summary>An assistant's carrier; what it holds goes back to the pool when it leaves.</summary>
public sealed class Staff_Assistant : StaffBase
{
    protected override void OnDisable() => ClearStack();
}
