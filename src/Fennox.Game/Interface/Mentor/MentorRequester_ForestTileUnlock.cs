/*
 * Listens for unlocked forest tiles from OnWake to OnDestroy and lets through only the numbers
 * listed in _forestTileNumbers.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Has the mentor comment when certain forest tiles open.</summary>
public sealed class MentorRequester_ForestTileUnlock : MentorRequesterBase
{
    [Authored]
    internal int[] _forestTileNumbers = [];

    public void RequestSpeech(int forestTileNumber)
    {
        if (Contains(forestTileNumber))
        {
            // The inherited overload draws from _speeches at random, so the tile number decides
            // whether the mentor speaks, not what is said.
            RequestSpeech();
        }
    }

    public bool Contains(int number) => _forestTileNumbers.Contains(number);

    protected override void OnWake() => GlobalEvents.ForestEvents.ForestUnlocked += RequestSpeech;

    protected override void OnDestroy() => GlobalEvents.ForestEvents.ForestUnlocked -= RequestSpeech;
}
