using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content;

/// <summary>The wiring that scenes, templates and panels all need.</summary>
public static class Wiring
{
    extension(SceneObject owner)
    {
        /// <summary>Wires calls to an event for as long as this object is active.</summary>
        public void OnEvent(GameEvent channel, params Action[] calls)
        {
            var listener = owner.Add(new GameEventListener { Event = channel });
            foreach (var call in calls)
            {
                listener.Response.Add(call);
            }
        }

        /// <summary>Wires a call to each time that this object is shown.</summary>
        public void WhenShown(Action call) => owner.Add(new OnEnabledEvent { Event = { call } });

        /// <summary>Tells a call each time that this object is shown (true) or hidden (false).</summary>
        public void WhenShownOrHidden(Action<bool> call) =>
            owner.Add(
                new OnEnabledDisabledEvent
                {
                    EnableEvent = { () => call(true) },
                    DisableEvent = { () => call(false) },
                }
            );

        /// <summary>Makes this object spring up whenever it is shown. Keep stacks and colliders off it: it starts at no size.</summary>
        public SceneObject Popping(float seconds = 0.55f)
        {
            owner.Add(new OnEnableScaleUpAnimation { _scaleDuration = seconds, _ease = Ease.OutBack });
            return owner;
        }
    }
}
