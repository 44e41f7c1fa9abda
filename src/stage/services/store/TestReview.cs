/*
 * Plays a review in two steps, a request that yields a ticket and a launch that shows the sheet,
 * each after the mood's delay. The mood picks which step fails: FailsToStart stops the request,
 * Fails stops the launch. Launch never looks at its ticket, so nothing here enforces the order of
 * the two calls.
 */
namespace Plovandra.Stage;

/// <summary>Stands in for the store's review sheet. The stars go nowhere.</summary>
public sealed class TestReview(ServiceMood mood) : IStoreReview
{
    private const int StarCount = 5;
    private const float StarSize = 150f;

    private static readonly Color Unlit = Palette.Dusk.Faded(0.3f);

    public async Task<(ReviewError Error, string Ticket)> Request()
    {
        await mood.Delay();
        return mood == ServiceMood.FailsToStart ? (ReviewError.RequestFailed, "") : (ReviewError.None, "test");
    }

    /// <summary>
    /// The task ends only when the sheet is answered, and both answers give ReviewError.None, so
    /// the caller cannot tell "Not now" from "Submit".
    /// </summary>
    public async Task<ReviewError> Launch(string ticket)
    {
        await mood.Delay();
        if (mood == ServiceMood.Fails)
        {
            return ReviewError.LaunchFailed;
        }

        var closed = new TaskCompletionSource();
        var sheet = ServiceSheet.Open("Test review", "This is a test. Nothing is sent.", height: 840f);
        sheet.Panel.Icon(Picture.AppIcon, Place.Top(-330f, -205f, 180f, 180f));
        sheet.Panel.Text("Plovandra", Texts.Heading.Left, Place.Top(110f, -172f, 630f, 76f));
        sheet.Panel.Text("How many stars would you give?", Texts.Note.Left, Place.Top(110f, -240f, 630f, 56f));
        AddStars(sheet.Panel.Row(Place.Top(0f, -405f, 850f, StarSize), spacing: 16f));
        // SetResult throws when called a second time, so the sheet must answer just once.
        sheet.Ask("Not now", "Submit", _ => closed.SetResult());
        await closed.Task;
        return ReviewError.None;
    }

    private static void AddStars(Box row)
    {
        List<Image> stars = [];
        foreach (var count in Enumerable.Range(1, StarCount))
        {
            stars.Add(row.Icon(Picture.Star, Place.Sized(StarSize, StarSize)));
            // Each pass of the loop has its own count, so every button keeps its own number.
            stars[^1].Node.Attach(new Button()).Wire(() => Light(count));
        }

        void Light(int count)
        {
            foreach (var (index, star) in stars.Index())
            {
                // A press on the third star lights indexes 0 to 2 and dims 3 and 4, so a later,
                // lower choice also takes stars back.
                star.ColorTo(index < count ? Color.White : Unlit, 0.12f);
            }
        }
    }
}
