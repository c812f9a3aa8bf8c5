using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Workers;
using Orvella.Shell;

namespace Fennox.Playtest.Moves;

/// <summary>Walking, changing between foot and tractor, and fetching logs from the depot.</summary>
internal static class CrewMoves
{
    extension(Bot bot)
    {
        public Staff_Player Walker => ForestManager.Player;

        public Staff_Car Tractor => ForestManager.Tractor;

        public ForestEntrance Depot => Stage.FindAll<ForestEntrance>().Single();

        public bool IsDriving => ForestManager.Tractor.IsActive;

        /// <summary>Quits, starts the game again and waits until it can be played.</summary>
        public void Relaunch()
        {
            bot.Quit();
            bot.Launch();
            bot.WaitForLevel();
        }

        /// <summary>Waits until a level has loaded and can be played.</summary>
        public void WaitForLevel()
        {
            bot.WaitUntil(() => ForestManager.HasInstance && ForestManager.Instance.IsAlive(), 60f);
            bot.WaitUntil(() => !Stage.FindAll<Loader>().Any(), 60f);
            bot.Wait(1.5f);
        }

        /// <summary>Walks to a place in the yard, coming back from the forest first if need be.</summary>
        public void GoTo(Vector3 place, float reach = 0.6f)
        {
            bot.Dismount();
            bot.WalkTo(bot.Walker.Transform, place, reach);
        }

        public void Mount()
        {
            bot.DismissPanels();
            if (bot.IsDriving)
            {
                return;
            }

            var pad = GatePad<Staff_Player>();
            bot.TryWalkTo(bot.Walker.Transform, pad, stopWhen: () => bot.IsDriving);
            bot.WaitUntil(() => bot.IsDriving, 5f);
            bot.Wait(0.7f);
        }

        /// <summary>Drives back to the gate and gets off, sawing through whatever is in the way.</summary>
        public void DriveHome()
        {
            bot.ChooseTool(ChopperState.Chopping);
            bot.TrySteerTo(bot.Tractor.Transform, Site.TractorPark, 1f, 90f);
            bot.TrySteerTo(bot.Tractor.Transform, GatePad<Staff_Car>(), 0.3f, 3f, () => !bot.IsDriving);
            bot.WaitUntil(() => !bot.IsDriving, 5f);
            bot.Wait(0.7f);
        }

        /// <summary>Takes the quick way home, which leaves the tractor where it is.</summary>
        public void Dismount()
        {
            bot.DismissPanels();
            if (!bot.IsDriving)
            {
                return;
            }

            const int MostTries = 3;

            // An offer may come up while the button is away for a camera shot, and a camera shot may take the click.
            for (var tries = 1; ; tries++)
            {
                bot.TryWaitUntil(
                    () => bot.PanelCloser is not null || Sight.ControlsAt("Home").Any(Sight.CanReach),
                    10f
                );
                bot.DismissPanels();
                bot.Click("Home");
                if (bot.TryWaitUntil(() => !bot.IsDriving, 2f))
                {
                    break;
                }

                bot.Expect(tries < MostTries, "to be off the tractor after pressing Home");
            }

            bot.Wait(0.8f);
        }

        /// <summary>Stands at the depot until the stack is full or the pile is empty.</summary>
        public void TakeLogs()
        {
            var depot = bot.Depot;
            bot.GoTo(depot.AssistantPoint.Position);
            bot.WaitUntil(() => !bot.Walker.HasSpaceOnStack() || !depot.HasObject, 10f);
            bot.Wait(0.3f);
        }
    }

    private static Vector3 GatePad<TVisitor>() =>
        Stage
            .FindAll<ForestEntrance_Trigger>()
            .Single()
            .SceneObject.GetAllInChildren<SimpleTrigger>()
            .First(trigger => trigger._stringValue == typeof(TVisitor).FullName)
            .Transform.Position;
}
