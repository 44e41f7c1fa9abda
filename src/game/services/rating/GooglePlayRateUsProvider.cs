namespace Plovandra.Game;

/// <summary>Runs the store's review flow and logs where it fails.</summary>
public sealed class GooglePlayRateUsProvider(IStoreReview review) : IRateUsProvider
{
    public async Task Show()
    {
        var (error, ticket) = await review.Request();
        if (error == ReviewError.None)
        {
            error = await review.Launch(ticket);
        }

        if (error != ReviewError.None)
        {
            Log.Error(error.ToString());
        }
    }
}
