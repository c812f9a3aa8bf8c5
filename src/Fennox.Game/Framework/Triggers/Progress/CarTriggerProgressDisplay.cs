namespace Fennox.Framework;

/// <summary>Shows the progress of the tractor's trigger on the same object.</summary>
public sealed class CarTriggerProgressDisplay : TriggerProgressDisplay
{
    protected override ProgressTrigger FindTrigger() => Require<CarProgressTrigger>();
}
