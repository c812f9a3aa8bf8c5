namespace Fennox.Monetization;

/// <summary>A cool-down on its own, for another button to switch on.</summary>
public sealed class CooldownHandler : PlayTimeCooldown
{
    public void GoOnCooldown()
    {
        _buttonOnCooldown = true;
        SetCooldownObjects(true);
    }

    protected override void OnEnable()
    {
        LoadInterval();
        SetCooldownObjects(_buttonOnCooldown);
    }

    protected override void OnDisable() => SaveInterval();
}
