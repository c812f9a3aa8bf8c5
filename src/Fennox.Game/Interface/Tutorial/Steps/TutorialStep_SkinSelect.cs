/*
 * Puts the hand on one card by its position and passes skin selections to the inherited check.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Interface;

/// <summary>Points at a skin's card until it is selected.</summary>
public sealed class TutorialStep_SkinSelect : TutorialStepSkinBase
{
    [Authored]
    internal Transform _skinCardsParent = null!;

    [Authored]
    internal int _cardIndex;

    protected override bool IsMetBy(CustomizationControllerBase controller) =>
        controller.IsSelected(_skinItem) || base.IsMetBy(controller);

    protected override void StartListening()
    {
        CustomizationManager.SkinSelect += CountIfWanted;
        // Children count from 0, so with 3 cards an index of 3 moves no hand, yet the step still
        // listens.
        if (_cardIndex < _skinCardsParent.ChildCount)
        {
            PointOnScreenAt(_skinCardsParent.Children[_cardIndex]);
        }
    }

    protected override void StopListening() => CustomizationManager.SkinSelect -= CountIfWanted;
}
