/*
 * Keeps the player's rank as an index into an authored list, plus the progress made within that
 * rank. OnWake calls DownloadRank, and a building's Unlocked event calls UpdateProgress. That adds
 * a fixed amount, tries to rank up and saves last, so the stored state includes a rank-up.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

public sealed partial class MetaController
{
    private const string RankProgressKey = "meta-rank-progress";
    private const string RankIndexKey = "meta-rank-index";
    private const int ProgressPerUnlock = 25;

    /// <summary>At least one rank, the lowest first. Progress keeps growing on the last.</summary>
    [Authored]
    internal MetaRankData[] _metaRankData = [];

    private int _currentProgress;
    private int _currentRankIndex;

    public event Action? ProgressUpdated;
    public event Action? RankedUp;

    public MetaRankData RankData => _metaRankData[_currentRankIndex];
    public int CurrentProgress => _currentProgress;

    private int LastRankIndex => _metaRankData.Length - 1;

    public void UpdateProgress()
    {
        _currentProgress += ProgressPerUnlock;
        ProgressUpdated?.Invoke();
        TryRankUp();
        SaveRank();
    }

    public void TryRankUp()
    {
        if (_currentRankIndex >= LastRankIndex || _currentProgress < RankData.Amount)
        {
            return;
        }

        // The cost must come off before the index moves, because RankData follows the index. What
        // is left carries over: 40 + 25 against an Amount of 60 starts the next rank at 5.
        _currentProgress -= RankData.Amount;
        _currentRankIndex++;

        // RankData is the new rank from here on, so its speech is the one requested.
        if (RankData.RequestMentor)
        {
            Mentor.RequestSpeech(RankData.Speech, forceOpenUI: false);
        }

        RankedUp?.Invoke();
        ProgressUpdated?.Invoke();
    }

    public void SaveRank()
    {
        SaveManager.Upload(RankProgressKey, _currentProgress, SaveManager.GlobalDatabase);
        SaveManager.Upload(RankIndexKey, _currentRankIndex, SaveManager.GlobalDatabase);
    }

    public void DownloadRank()
    {
        _currentProgress = SaveManager.Download<int>(RankProgressKey, SaveManager.GlobalDatabase);
        // Keeps the index inside the authored list if the saved one lies beyond it: with three
        // ranks, 5 becomes 2.
        _currentRankIndex = SaveManager
            .Download<int>(RankIndexKey, SaveManager.GlobalDatabase)
            .Clamp(0, LastRankIndex);
    }

    /// <summary>A rank, the progress that completes it, and what the mentor says when it is reached.</summary>
    public readonly record struct MetaRankData(
        string RankName,
        int Amount,
        bool RequestMentor = false,
        MentorSpeechStat? Speech = null
    );
}
