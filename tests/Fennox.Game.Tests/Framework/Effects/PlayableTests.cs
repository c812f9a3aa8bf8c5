/*
 * Exercises pooled effects from request to return. Manager builds a PlayableManager from a list of
 * entries, each entry pairs an id with a function that builds the effect, and the tests fetch
 * effects by id, play them and let time pass until they go back to the pool. Since objects are
 * reused, many checks look at what is left after a showing: parent, alpha, colour, sprite and
 * running tweens. Texts and pickups live on game time, the button alert on real time.
 */
using Fennox.Economy;
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class PlayableTests : GameTest
{
    private const string Id = "effect";

    [Fact]
    public void An_effect_returns_after_its_lifetime_of_game_time_and_is_reused_under_its_default_parent()
    {
        var manager = Manager(Entry(Id, root => root.Add(new PlayableTextFadeAway { _text = Text(root) })));
        var effect = PlayableManager.GetPlayable<PlayableTextFadeAway>(Id)!;
        // The effect starts at a height of 2 and rises by 1 over its life, hence the height of 3
        // checked after it has ended.
        effect.Play(new Vector3(1f, 2f, 3f), "+5");

        // With the clock stopped, two seconds pass without ageing the effect, though they exceed
        // its whole life.
        Clock.TimeScale = 0f;
        Seconds(2f);
        Assert.True(effect.SceneObject.IsActive);

        Clock.TimeScale = 1f;
        Seconds(1.1f);
        Assert.False(effect.SceneObject.IsActive);
        Assert.Equal(3f, effect.Transform.Position.Y, 0.05f);
        // The next request hands out the same object, which must be back under its default parent
        // and opaque again after having faded.
        Assert.Same(effect, PlayableManager.GetPlayable(Id));
        Assert.Same(manager.Transform, effect.Transform.Parent);
        Assert.Equal(1f, effect._text.Alpha);
    }

    [Fact]
    public void Missing_managers_and_bad_entries_are_reported_and_play_nothing()
    {
        // No manager exists yet, so both calls log a message and give nothing back, and neither
        // throws.
        PlayableManager.PlayAtPosition(Id, Vector3.Zero);
        Assert.Null(PlayableManager.GetPool(Id));

        // A pool with a maximum of 0 is rejected, so its id is unknown later. The repeated id is
        // reported too, but one of its entries stays usable.
        Manager(Entry("empty", Amount) with { MaxSize = 0 }, Entry(Id, Amount), Entry(Id, Amount));
        PlayableManager.PlayAtPosition("empty", Vector3.Zero);

        ExpectError("empty needs a maximum");
        ExpectError("listed more than once");
        Assert.Contains(Logged, line => line.Message == "PlayableManager has not yet been initialized");
        Assert.Contains(Logged, line => line.Message == "Playable object not found with key: empty");
        Assert.NotNull(PlayableManager.GetPlayable(Id));
    }

    [Fact]
    public void A_further_gain_adds_to_a_counter_tilts_it_and_keeps_it_up()
    {
        Manager(
            Entry(
                Id,
                root =>
                    root.Add(
                        new PlayablePooledTextWithImageStackable
                        {
                            _text = Text(root),
                            _icon = Icon(root),
                            _parentToRotate = root.Child("Tilt").Transform,
                        }
                    )
            )
        );
        var counter = PlayableManager.GetPlayable<PlayablePooledTextWithImageStackable>(Id)!;
        // After 0.9 s the counter is already fading, so the alpha of 1 seen later proves that the
        // gain has restarted it.
        counter.SetValue(5).Play();
        Seconds(0.9f);
        Assert.True(counter._text.Alpha < 1f);

        // The placeholder receives the new total and not the gain: 5 + 7 gives "+12".
        counter.ChangeValue(7, "+{0}");
        Seconds(0.5f);

        Assert.Equal(
            ("+12", 1f, true),
            (counter._text.Text, counter._text.Alpha, counter.SceneObject.IsActive)
        );
        // Measured against no rotation, so this checks the size of the tilt and not its direction.
        Assert.Equal(15f, Quaternion.Angle(Quaternion.Identity, counter._parentToRotate.Rotation), 0.1f);
        Seconds(0.6f);
        // The restarted counter has ended by now, and no tween, from the first run or the second,
        // may go on working on a pooled object.
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void An_alert_rises_in_two_steps_scaled_to_the_screen_even_while_paused()
    {
        // The screen is resized before the alert is played, because the distances it travels
        // depend on the screen size.
        Screen.Resize(1080, 2400);
        Manager(Entry(Id, Alert));
        Clock.TimeScale = 0f;
        var alert = PlayableManager.GetPlayable<PlayableUIButtonAlert>(Id)!;

        // From a given height of 0 the alert starts at 100, climbs 62.5 in its first step and 150
        // in its second, ending at 312.5 fully faded. The clock stands still throughout, so it
        // must run on unscaled time.
        alert.SetPosition(10f, 0f).Play();
        Assert.Equal(100f, alert.Transform.Position.Y, 0.1f);
        Seconds(0.3f);
        Assert.Equal(162.5f, alert.Transform.Position.Y, 0.1f);
        Seconds(1f);
        Assert.Equal(312.5f, alert.Transform.Position.Y, 0.1f);
        Assert.Equal(0f, alert._fader.Alpha);
    }

    [Fact]
    public void A_reused_alert_keeps_nothing_of_its_last_showing()
    {
        Manager(Entry(Id, Alert));
        var alert = PlayableManager.GetPlayable<PlayableUIButtonAlert>(Id)!;
        // Read before the colour is changed, as this is what a later showing has to return to.
        var authoredColor = alert._alertText.Color;
        alert.SetColor(new Color(1f, 0f, 0f)).Play();
        Until(() => !alert.SceneObject.IsActive);

        // The first alert is inactive and so free for reuse. It ended red and faded out, and must
        // now show its authored colour at full alpha.
        PlayableManager.PlayAtPosition(Id, Vector3.Zero);
        Seconds(0.3f);

        Assert.Equal((authoredColor, 1f), (alert._alertText.Color, alert._fader.Alpha));
    }

    [Fact]
    public void A_pickup_sets_its_bursts_and_borrows_a_text_for_the_amount()
    {
        var money = new Resource { _icon = new Sprite(new Texture(1, 1)) };
        // Both bursts start with a count of 1, so the 3 and 7 found later must have been written
        // by Play, in the order of its arguments.
        var bursts = new ParticleEffect { Bursts = [new(1), new(1)] };
        // The pickup has no text of its own. It names the "amount" entry, so both entries must be
        // in the same manager for the amount to appear.
        Manager(
            Entry(
                Id,
                root =>
                    root.Add(
                        new PlayablePooledResourcePickup
                        {
                            _particles = root.Add(new ParticleEmitter(bursts)),
                            _resource = money,
                            _playableTextId = "amount",
                            _audioClipId = "receive",
                        }
                    )
            ),
            Entry("amount", Amount)
        );
        var pickup = PlayableManager.GetPlayable<PlayablePooledResourcePickup>(Id)!;

        pickup.Play(Vector3.One, "+10", 3, 7);

        var amount = Stage.Find<PlayableTextWithImageAnimation>()!;
        Assert.Equal([3, 7], pickup._particles.Bursts.Select(burst => burst.Count));
        Assert.Equal(
            ("+10", money.Icon, Vector3.One),
            (amount._text.Text, amount._icon.Sprite, amount.Transform.Position)
        );
        // Once the text has gone back to the pool it must drop the icon, or its next user could
        // show the sprite of this resource.
        Seconds(1.1f);
        Assert.Null(amount._icon.Sprite);
    }

    private static Label Text(SceneObject root) => root.UiChild("Text").Add(new Label());

    private static Image Icon(SceneObject root) => root.UiChild("Icon").Add(new Image());

    private static PlayablePooledObject Amount(SceneObject root) =>
        root.Add(new PlayableTextWithImageAnimation { _text = Text(root), _icon = Icon(root) });

    private static PlayablePooledObject Alert(SceneObject root) =>
        root.Add(
            new PlayableUIButtonAlert
            {
                _alertText = Text(root),
                _fader = root.UiChild("Fader").Add(new OpacityGroup()),
            }
        );

    /// <summary>
    /// The one id serves as the pool's key and as the template's name. The maximum size keeps its
    /// default, which a test can change using a with expression.
    /// </summary>
    private static PlayablePooledObjectEntry Entry(
        string id,
        Func<SceneObject, PlayablePooledObject> build
    ) => new(id, new(id, build));

    /// <summary>
    /// Only Id has a default parent, the manager's own transform; entries with other ids have none
    /// listed.
    /// </summary>
    private static PlayableManager Manager(params PlayablePooledObjectEntry[] entries) =>
        Build(root =>
            root.Add(
                new PlayableManager
                {
                    _objectPoolDatabase = new() { _entries = entries },
                    _defaultParentList = [new(Id, root.Transform)],
                }
            )
        );
}
