namespace Plovandra.Playtest;

/// <summary>A player in the village's tutorial, who goes by its hints alone.</summary>
public static class VillageLessons
{
    extension(Player game)
    {
        public Player StartVillageTutorial() =>
            game.Start(game.NewRecord(3, record => record.PlacedInMetaPiecesCount = 0));

        /// <summary>Does what the spotlight or the hand asks, opens any chests and waits for the next step.</summary>
        public void FinishVillageStep(Action? whileDragging = null)
        {
            var (hints, tutorial) = (SpotlightsManager.Required, game.Find<MetaTutorial>());
            var step = tutorial?.Step;
            if (hints.FingerHint is var (start, end))
            {
                game.Press(start);
                if (start != end)
                {
                    game.DragTo(end, frames: 20);
                    step = tutorial?.Step;
                    whileDragging?.Invoke();
                }

                game.Release();
            }
            else
            {
                var button = hints.SpotlightWithText.SpotlitButton;
                game.Tap(button ?? throw new PlaytestException("No hint shows the way."));
            }

            while (game.Dialog is LootboxDialog chest)
            {
                game.Tap("Open");
                game.Tap("Continue");
                game.WaitUntil(() => chest.IsDestroyed);
            }

            game.WaitUntil(() => tutorial.IfAlive()?.Step != step);
        }
    }
}
