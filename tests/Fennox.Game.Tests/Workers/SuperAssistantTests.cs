/*
 * Checks the life of a temporary strong assistant that is offered, ignored, offered again and
 * accepted. One test walks a single clock through the whole cycle, with BuildPlace setting the
 * times: 2 seconds until an offer, 3 seconds for it to stand, 10 seconds of work.
 */
using Fennox.Engine.Animation;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class SuperAssistantTests : YardTest
{
    [Fact]
    public void An_ignored_offer_lapses_and_an_accepted_one_works_for_its_time()
    {
        var (opened, picks) = (0, new List<RVType>());
        Build(root => root.Add(new MonetizationDataCenter { _adsLockSO = new() }));
        var place = BuildPlace();
        place._openCloseEventSO.OnOpen += () => opened++;
        GlobalEvents.RVPicked += picks.Add;

        // At 2.5 seconds the offer that came at 2 is standing, so the canvas may open.
        Seconds(2.5f);
        place.ToggleCanvas(true);
        Assert.Equal(1, opened);

        // At 5.5 seconds the offer has lapsed, at 2 + 3 = 5, so the same call must not open
        // anything.
        Seconds(3f);
        place.ToggleCanvas(true);
        Assert.Equal(1, opened);
        Assert.False(place._superAssistantObject.IsActive);

        // At 7.5 seconds the next offer is there, having come 2 seconds after the lapse.
        Seconds(2f);
        Assert.True(place._superAssistantObject.IsActive);
        place.ActivateSuperAssistant();
        // At 16.5 seconds the assistant is still working, as its 10 seconds run from 7.5 to 17.5;
        // the last wait then ends at 18, past that time.
        Seconds(9f);
        Assert.True(place._assistant.SceneObject.IsActive);
        Assert.False(place._superAssistantObject.IsActive);

        Seconds(1.5f);
        Assert.False(place._assistant.SceneObject.IsActive);
        Assert.Equal([RVType.StrongWorker], picks);
    }

    private static SuperAssistantPlace BuildPlace() =>
        Build(root =>
            root.Add(
                new SuperAssistantPlace
                {
                    _parentObject = root.Child("Place"),
                    _openCloseEventSO = new(),
                    _superAssistantObject = root.Child("Figure").Hidden(),
                    _triggerVisual = root.Child("Mark").Hidden(),
                    _assistant = AddCarrier(root.Child("Strong").Hidden(), new Staff_Assistant()),
                    _superAssistantAnimator = root.Add(new Animator()),
                    _jumpStartPoint = root.Transform,
                    _jumpEndPoint = root.Transform,
                    _spawnInterval = 2f,
                    _spawnedDuration = 3f,
                    _assistantDuration = 10f,
                }
            )
        );
}
