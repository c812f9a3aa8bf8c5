namespace Fennox.Progression;

/// <summary>Pays the reward of a claimed quest.</summary>
public interface IQuestClaimHandler
{
    void Claim();
}
