namespace Plovandra.Playtest;

/// <summary>What a player does with a dialog.</summary>
public static class DialogMoves
{
    extension(Player game)
    {
        /// <summary>Every text that the current dialog shows, in the order in which it is drawn.</summary>
        public List<string> DialogTexts => [.. game.Dialog?.Node.Find<Label>().Select(label => label.Text) ?? []];

        /// <summary>Requests a dialog as an opener would, and waits until it has popped in.</summary>
        public T Open<T>(object? data = null)
            where T : DialogBase
        {
            game.Run(() => DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(T), data)));
            return game.WaitFor<T>();
        }

        public void WaitForNoDialog() => game.WaitUntil(() => game.Dialog is null);

        /// <summary>Clicks the current dialog's red cross and waits until that dialog has gone.</summary>
        public void CloseByCross()
        {
            var dialog = game.Dialog ?? throw new PlaytestException("There is no dialog to close.");
            game.Tap(Picture.Close);
            game.WaitUntil(() => dialog.IsDestroyed);
        }

        /// <summary>
        /// Turns the wheel over the current dialog's list, and waits until the list has come to rest.
        /// </summary>
        public void ScrollDialog(float notches)
        {
            const float CoastSeconds = 1.5f;
            game.MoveTo(Screen.Size / 2f);
            game.Wheel(notches);
            game.Wait(CoastSeconds);
        }
    }
}
