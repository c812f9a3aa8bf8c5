namespace Fennox.Progression;

/// <summary>What an item of the pass gives.</summary>
public interface IBattlePassReward
{
    void Claim();
}
