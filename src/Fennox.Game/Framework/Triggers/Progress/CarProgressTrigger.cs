namespace Fennox.Framework;

/// <summary>The tractor's progress trigger, which a scene event can break off.</summary>
public sealed class CarProgressTrigger : ProgressTrigger
{
    public void HandleTriggerExitManual() => CallTriggerExit();
}
