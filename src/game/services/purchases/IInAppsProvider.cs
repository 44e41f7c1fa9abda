namespace Plovandra.Game;

/// <summary>Purchases as the game asks for them.</summary>
public interface IInAppsProvider
{
    void Init();

    string GetPrice(InApsTypes name);

    void Buy(InApsTypes name, Action onSuccess);

    /// <summary>
    /// The goods of purchases of these products, one for each mention, are in a saved record, so the store may forget
    /// them.
    /// </summary>
    void Confirm(IReadOnlyList<InApsTypes> names);
}
