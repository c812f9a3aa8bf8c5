using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>The panel that offers a reward for watching a video.</summary>
public interface IRewardedAdOfferDisplay : IService
{
    /// <returns>A token that withdraws the offer, or null if another offer is already showing.</returns>
    OperationCancellationToken? Show(
        IRewardedAdDataHolder rewardInfo,
        Action? onSuccess,
        Action? onCancel,
        Action? onFail
    );
}
