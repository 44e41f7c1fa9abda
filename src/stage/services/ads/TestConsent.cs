/*
 * Walks through the consent steps: an info update, a form, and its dismissal, each reported by an
 * event. The object is its own form, so LoadForm passes itself to FormLoaded, and Show then opens
 * the sheet. FailsToStart fails the first two steps, while Fails lets them pass and fails in Show.
 */
namespace Plovandra.Stage;

/// <summary>Stands in for the advertising service's consent manager. Either answer changes nothing.</summary>
public sealed class TestConsent(ServiceMood mood) : IConsentService, IConsentForm
{
    private const string Question =
        "May the ads in this game be chosen to suit you? You can play just the same either way.";

    private bool _isShowing;

    public event Action<ConsentError>? InfoUpdateFailed;

    public event Action? InfoUpdated;

    public event Action<IConsentForm>? FormLoaded;

    public event Action<ConsentError>? FormLoadFailed;

    public event Action<ConsentError?>? FormDismissed;

    public ConsentStatus Status { get; private set; }

    public void RequestInfoUpdate(ConsentRequest request) => mood.Answer(() =>
    {
        if (mood == ServiceMood.FailsToStart)
        {
            InfoUpdateFailed?.Invoke(ConsentError.ServiceUnavailable);
        }
        else
        {
            // Each successful update asks for consent anew, even if it was obtained before.
            Status = ConsentStatus.Required;
            InfoUpdated?.Invoke();
        }
    });

    public void LoadForm() => mood.Answer(() =>
    {
        if (mood == ServiceMood.FailsToStart)
        {
            FormLoadFailed?.Invoke(ConsentError.ServiceUnavailable);
        }
        else
        {
            FormLoaded?.Invoke(this);
        }
    });

    public void Show()
    {
        if (mood == ServiceMood.Fails)
        {
            // No sheet opens here; the error arrives later, as the form's dismissal.
            mood.Answer(() => FormDismissed?.Invoke(ConsentError.FormUnavailable));
        }
        else if (!_isShowing)
        {
            _isShowing = true;
            var sheet = ServiceSheet.Open(
                "Test consent form", "This is a test. No data leaves this device.", height: 760f);
            sheet.Panel.Plate(Palette.Blue, Place.Top(-315f, -255f, 220f, 232f), PlateSprite.Round)
                .Face().Icon(Picture.Shield, Place.Fill(26f));
            sheet.Panel.Text(Question, Texts.Body.Left, Place.Top(130f, -255f, 600f, 290f));
            // The answer is dropped: Decline and Allow both end in Obtained.
            sheet.Ask("Decline", "Allow", _ => Dismiss());
        }
    }

    private void Dismiss()
    {
        // Reset before the event, so that a handler may show the form again at once.
        _isShowing = false;
        Status = ConsentStatus.Obtained;
        FormDismissed?.Invoke(null);
    }
}
