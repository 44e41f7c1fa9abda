namespace Plovandra.Game;

/// <summary>A consent form that is ready to be shown, once.</summary>
public interface IConsentForm
{
    void Show();
}
