using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Grants experience for something that happens in the level.</summary>
public class XPIncreaserBase : Component
{
    [Authored]
    internal int _amountToAdd;

    public void IncreaseXP() => IncreaseXP(_amountToAdd);

    public void IncreaseXP(int amount) => XPManager.AddXp(amount, publishOnRewardEventsChannel: false);

    /// <summary>Grants an entry's amount, where a negative one stands for the increaser's own.</summary>
    protected void GrantEntryAmount(int amount) => IncreaseXP(amount < 0 ? _amountToAdd : amount);
}
