namespace Plovandra.Game;

/// <summary>The advertising service's record of the player's consent, and the form that asks for it.</summary>
public interface IConsentService
{
    event Action<ConsentError>? InfoUpdateFailed;

    event Action? InfoUpdated;

    event Action<IConsentForm>? FormLoaded;

    event Action<ConsentError>? FormLoadFailed;

    event Action<ConsentError?>? FormDismissed;

    ConsentStatus Status { get; }

    void RequestInfoUpdate(ConsentRequest request);

    void LoadForm();
}
