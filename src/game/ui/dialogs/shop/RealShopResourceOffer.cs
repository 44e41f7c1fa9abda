/*
 * Fills the card from one pack and keeps that pack together with the callback, so that Buy can
 * hand it back. Before SetData has run, Buy does nothing.
 */
namespace Plovandra.Game;

/// <summary>The card of a pack of one resource.</summary>
public sealed class RealShopResourceOffer(Label priceText, Label countText, Image offerIcon) : Component
{
    private Action? _buyResource;

    public void SetData(ResourceOfferData offer, Action<ResourceOfferData> buyResource)
    {
        priceText.Text = InAppsManager.Required.InAppsProvider.GetPrice(offer.Type);
        countText.Text = $"x{offer.ResourceCount.ToText()}";
        offerIcon.Sprite = offer.Icon;
        // Width and height get the same factor, so the icon keeps its proportions.
        offerIcon.Node.LocalScale = new Vector3(offer.ImageScale, offer.ImageScale, 1f);
        _buyResource = () => buyResource(offer);
    }

    public void Buy() => _buyResource?.Invoke();
}
