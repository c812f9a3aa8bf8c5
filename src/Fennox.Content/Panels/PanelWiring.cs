using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The wiring that panels of every shape have in common.</summary>
public static class PanelWiring
{
    extension(SceneObject owner)
    {
        /// <summary>Wires calls to a channel for as long as this object is active.</summary>
        public void OnChannel(OpenCloseEventSO channel, Action? opened = null, Action? closed = null)
        {
            var listener = owner.Add(new OpenCloseEventListener { OpenCloseEvent = channel });
            if (opened is not null)
            {
                listener.ResponseOnOpen.Add(opened);
            }

            if (closed is not null)
            {
                listener.ResponseOnClose.Add(closed);
            }
        }

        /// <summary>Keeps something of the tractor's off the screen while the player is on foot or in the town.</summary>
        public void ShowsToDriver(SceneObject shown, Channels channels)
        {
            owner.Add(new OnEnabledEvent { Event = { Refresh } });
            owner.Add(
                new GameEventListener
                {
                    Event = channels.ForestEntered,
                    Response = { () => shown.SetActive(true) },
                }
            );
            owner.Add(
                new GameEventListener
                {
                    Event = channels.ForestLeft,
                    Response = { () => shown.SetActive(false) },
                }
            );
            owner.OnChannel(channels.MetaMap, opened: () => shown.SetActive(false), closed: Refresh);

            void Refresh() => shown.SetActive(!channels.IsInBase.Value);
        }

        /// <summary>Adds a panel that shows <paramref name="shown"/> when its channel has opened and its turn has come.</summary>
        public T AddQueued<T>(T panel, UIPanelType type, SceneObject shown, OpenCloseEventSO channel)
            where T : UIPanel
        {
            panel._type = type;
            panel._id = type is UIPanelType.Other or UIPanelType.None ? "" : $"{type}";
            panel._logAnalytics = true;
            panel._panel = shown;
            panel._openCloseEvent = channel;

            // Added first, so that the panel has gone by the time the queue shows the next one.
            owner.OnChannel(channel, opened: panel.RequestOpen, closed: () => shown.SetActive(false));
            return owner.Add(panel);
        }

        /// <summary>Gives this rectangle one place in an upright window and another in a wide one.</summary>
        public SceneObject PlacedByOrientation(Place portrait, Place landscape)
        {
            var changer = owner.Add(new RectTransformStatsChanger { _targetRectTransform = owner.Rect });
            owner.Placed(portrait);
            changer.SaveStats_Portrait();
            owner.Placed(landscape);
            changer.SaveStats_Landscape();
            return owner;
        }

        /// <summary>Plays effects together each time this object is shown.</summary>
        public SceneObject PlaysWhenShown(params IUIFX[] effects)
        {
            owner.Add(
                new UIFXController
                {
                    _animateAfterEnable = true,
                    _simultaneous = true,
                    _effects = effects,
                }
            );
            return owner;
        }
    }
}
