using System.Globalization;

namespace Plovandra.Game;

/// <summary>The card of a special offer or a bundle.</summary>
public sealed class RealShopOffer(Label priceText, Node resourcesContainer) : Component
{
    private Action? _buyClick;

    /// <summary>Lists each resource of the offer, on a card that has it.</summary>
    public Func<ResourceCount>? ResourcePrefab { get; init; }

    /// <summary>The card's own labels for the amounts.</summary>
    public IReadOnlyDictionary<ResourceType, Label> ResourcesText { get; init; } =
        new Dictionary<ResourceType, Label>();

    public void SetData(SpecialOfferData offer, Action<SpecialOfferData> onBuy)
    {
        _buyClick = () => onBuy(offer);
        priceText.Text = InAppsManager.Required.InAppsProvider.GetPrice(offer.Type);
        foreach (var (type, amount) in offer.Resources)
        {
            if (ResourcePrefab is { } prefab)
            {
                resourcesContainer.Spawn(prefab()).SetData(type, amount.ToText());
            }

            ResourcesText.GetValueOrDefault(type)?.Text = AmountText(type, amount);
        }
    }

    public void BuyClick() => _buyClick?.Invoke();

    private static string AmountText(ResourceType type, int amount) => type == ResourceType.InfiniteHPMinutes
        ? TimeSpan.FromMinutes(amount).ToString(amount > 0 ? @"hh\:mm" : @"mm\:ss", CultureInfo.InvariantCulture)
        : $"x{amount.ToText()}";
}
