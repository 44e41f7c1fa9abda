/*
 * Shows the price and reports the choice; it takes no coins and adds no moves itself. Both buttons
 * start hiding the dialog first, so the callback runs when the dialog has already been told to go.
 */
namespace Plovandra.Game;

/// <summary>Offers more moves for coins.</summary>
public sealed class OutOfMovesDialog(Label costText) : DialogBase<OutOfMovesDialog.Data>
{
    public void ClickBuy()
    {
        HideByButton();
        Request.BuyMoves();
    }

    public void ClickCLose()
    {
        HideByButton();
        Request.ClickClose();
    }

    protected override void SetData(Data data) => costText.Text = data.Cost.ToText();

    public sealed record Data
    {
        public int Cost { get; init; }

        public required Action BuyMoves { get; init; }

        public required Action ClickClose { get; init; }
    }
}
