namespace Orvella.Util.Cheat.Context;

/// <summary>A cheat that takes a typed text.</summary>
public sealed class CheatInputFieldContext() : CheatContext(E_CheatType.InputField)
{
    public Action<string>? OnClick { get; set; }

    public Func<string>? OnChangePlaceholder { get; set; }

    protected override Delegate? MainCallback => OnClick;
}
