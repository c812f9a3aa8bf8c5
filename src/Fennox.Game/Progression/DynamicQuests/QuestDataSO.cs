using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>A dynamic quest as designed: it knows whether it may start now, and builds the tracker that counts it.</summary>
public abstract class QuestDataSO : DataAsset
{
    /// <summary>The key of the quest's save record and of its database entry.</summary>
    [Authored]
    internal string _id = "";

    [Authored]
    internal Sprite? _displayIcon;

    /// <summary>The task panel puts the goal in place of {0}; the quest list shows the text as it stands.</summary>
    [Authored]
    internal string _displayText = "";

    [Authored]
    internal bool _randomAmount;

    [Authored]
    internal int _amount;

    [Authored]
    internal int[] _amounts = [];

    [Authored]
    internal Price[] rewards = [];

    /// <summary>Only for trackers that do not listen to a game-wide event of their own.</summary>
    [Authored]
    internal GameEvent? _progressEvent;

    [Authored]
    internal int _xpAmount;

    [Authored]
    internal bool _hasAttention;

    [Authored]
    internal GeneralAttentionObjectType _attentionType;

    [Authored]
    internal bool _availableByDefault = true;

    public event Action<QuestRuntimeDataBase>? QuestConstructed;

    public string Id => _id;
    public Price[] Rewards => rewards;
    public string DisplayText => _displayText;
    public Sprite? DisplayIcon => _displayIcon;
    public bool AvailableByDefault => _availableByDefault;
    public int XPAmount => _xpAmount;

    /// <summary>Builds a tracker that does not listen yet; the quest system starts it.</summary>
    public abstract QuestRuntimeDataBase ConstructQuest();

    public virtual bool IsAvailable() => _availableByDefault;

    /// <summary>Shows the player where the quest can be done.</summary>
    public virtual void AttentionAction() => RequestAttention(_attentionType);

    protected void RequestAttention(GeneralAttentionObjectType type)
    {
        if (_hasAttention)
        {
            GeneralAttentionManager.Instance.RequestCameraAttention(type);
        }
    }

    protected int DrawAmount() => _randomAmount ? _amounts.Random() : _amount;

    /// <summary>Fills in what all trackers share, and announces the new one.</summary>
    protected QuestRuntimeDataBase Construct(QuestRuntimeDataBase tracker, int goal)
    {
        tracker.QuestSO = this;
        tracker.ProgressEvent = _progressEvent;
        tracker.Goal = goal;
        tracker.DisplayText = _displayText;
        tracker.AttentionAction ??= AttentionAction;

        QuestConstructed?.Invoke(tracker);
        return tracker;
    }
}
