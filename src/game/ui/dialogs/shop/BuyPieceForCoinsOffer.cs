namespace Plovandra.Game;

/// <summary>The card that sells a random village piece for coins.</summary>
public sealed class BuyPieceForCoinsOffer(Label costText) : Component
{
    private Action? _onBuy;

    public void SetData(int cost, Action onBuy)
    {
        costText.Text = cost.ToText();
        _onBuy = onBuy;
    }

    public void Buy() => _onBuy?.Invoke();
}
