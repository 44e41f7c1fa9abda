namespace Plovandra.Game;

/// <summary>Purchases as the game asks for them.</summary>
public interface IInAppsProvider
{
    void Init();

    string GetPrice(InApsTypes name);

    void Buy(InApsTypes name, Action onSuccess);

    /// <summary>The goods of a purchase are in a saved record, so the store may forget it.</summary>
    void Confirm(InApsTypes name);
}
