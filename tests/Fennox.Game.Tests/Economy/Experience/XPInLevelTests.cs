/*
 * Checks two features that work on experience inside a level: a limiter that switches gains off
 * and a particle that shows a gain. The constructor builds an XPManager with four levels costing
 * 10 each, and a ForestManager whose in-base asset the feedback test shares. Both tests raise
 * experience, through AddXp or by setting the resource, and then look at the manager's state or at
 * the animated objects.
 */
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.InGameRewards;

namespace Fennox.Game.Tests.Economy;

public sealed class XPInLevelTests : GameTest
{
    private readonly Resource _xp = new() { _id = "xp" };
    private readonly ForestManager _level;

    public XPInLevelTests() =>
        _level = Build(root =>
        {
            root.Add(
                new XPManager
                {
                    _levelData = new() { _xpResource = _xp, _levels = [new(10), new(10), new(10), new(10)] },
                }
            );
            return root.Add(
                new ForestManager
                {
                    _dataBaseId = 1,
                    _player = root.Child("Player", at: new(0f, 0f, 10f)).Hidden().Add(new Staff_Player()),
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            );
        });

    [Fact]
    public void The_limiter_stops_gains_for_good_after_its_number_of_level_ups()
    {
        var limiter = Build(root => root.Add(new XPLimiter { _levelToLimit = 2 }));
        for (var i = 0; i < 3; i++)
        {
            XPManager.AddXp(10, false);
        }

        // Two gains of 10 lift the level from 1 to 3, the limit of two level-ups. The third is
        // discarded, so no experience is left over either.
        Assert.Equal((3, 0), (XPManager.CurrentLevel, _xp.Amount));

        limiter.SceneObject.DestroyNow();
        // Replacing the limiter must not switch gains on again.
        Build(root => root.Add(new XPLimiter { _levelToLimit = 2 }));
        Assert.False(XPManager.CanIncreaseXP);
    }

    [Fact]
    public void A_gain_is_announced_and_its_particle_rises_and_is_put_back()
    {
        Build(root => root.Add(new Camera()));
        var feedback = Build(root =>
            root.Add(
                new XPGainFeedback
                {
                    _inBaseAsset = _level._isInBaseAsset,
                    _xpResoruce = _xp,
                    _xpParticle = root.Child("Particle", at: new(0f, 2f, 0f)).Transform,
                    _image = root.Widget<Image>(),
                    _text = root.Widget<Label>(),
                    _endY = 12f,
                }
            )
        );
        List<int> announced = [];
        RewardEventsChannel.ResourceRewardReceived += reward => announced.Add(reward.Amount);
        // Lets the feedback start up before the gain, so that it notices the change.
        Frames();

        _xp.Amount = 1;
        Seconds(0.5f);
        // Half a second in, the particle is midway between its start at 2 and _endY at 12, hence 7
        // with a small tolerance.
        Assert.Equal(7f, feedback._xpParticle.LocalPosition.Y, 0.3f);
        Until(() => !feedback._xpParticle.SceneObject.IsActive);

        // A gain of 1 is announced once, with an amount of 5, so the announced figure is not the
        // raw gain.
        Assert.Equal([5], announced);
        // Height and opacity must be back at their starting values, or the next gain would begin
        // from a faded particle at the top.
        Assert.Equal((2f, 1f), (feedback._xpParticle.LocalPosition.Y, feedback._image.Alpha));
    }
}
