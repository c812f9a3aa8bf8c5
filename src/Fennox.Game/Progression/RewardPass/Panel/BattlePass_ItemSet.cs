/*
 * Fills one row from its level and three rewards, taking the player's progress from XPManager.
 * BattlePassManager copies the row, calls Setup and then sets IsLast and IsFirst. The row is drawn
 * at Setup and does not follow later changes of experience.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Progression;

/// <summary>One row of the pass screen: three reward cells, a level badge and the bar to the next row.</summary>
public sealed class BattlePass_ItemSet : Component
{
    [Authored]
    internal BattlePass_Item _freeItem = null!;

    [Authored]
    internal BattlePass_Item _mediumItem = null!;

    [Authored]
    internal BattlePass_Item _ceoItem = null!;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Image _levelIcon = null!;

    [Authored]
    internal Image _fillerImage = null!;

    [Authored]
    internal SceneObject _fillerParent = null!;

    [Authored]
    internal Sprite _lockedSprite = null!;

    [Authored]
    internal Sprite _unlockedSprite = null!;

    public BattlePass_Item FreeItem => _freeItem;
    public BattlePass_Item MediumItem => _mediumItem;
    public BattlePass_Item CeoItem => _ceoItem;
    public bool IsUnlocked => _freeItem.IsUnlocked || _mediumItem.IsUnlocked || _ceoItem.IsUnlocked;
    public bool IsFirst { get; set; }

    /// <summary>The last row has no bar.</summary>
    public bool IsLast
    {
        get;
        set
        {
            field = value;
            _fillerParent.SetActive(!value);
        }
    }

    public void Setup(int level, BattlePass_ItemSO free, BattlePass_ItemSO manager, BattlePass_ItemSO ceo)
    {
        _freeItem.Setup(free);
        _mediumItem.Setup(manager);
        _ceoItem.Setup(ceo);

        _levelText.Text = $"{level}";
        // Reads the three cells, so they must be set up first; before that they hold no item and
        // count as locked.
        _levelIcon.Sprite = IsUnlocked ? _unlockedSprite : _lockedSprite;
        FillBar(level);
    }

    private void FillBar(int level)
    {
        // With the player at level 3 and 40 of 100 experience, row 2 is full and row 3 stands at
        // 0.4. Row 4 matches neither case and keeps the fill it was copied with.
        if (level < XPManager.CurrentLevel)
        {
            _fillerImage.Fill = 1f;
        }
        else if (level == XPManager.CurrentLevel)
        {
            // The lower bound of 1 avoids dividing by a zero threshold, and the cast keeps the
            // fraction.
            _fillerImage.Fill =
                (float)XPManager.XpResource.Amount / Math.Max(XPManager.GetCurrentLevelData().XpThreshold, 1);
        }
    }
}
