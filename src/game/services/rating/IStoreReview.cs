namespace Plovandra.Game;

/// <summary>The outside store's review sheet. The game never learns what the player said there.</summary>
public interface IStoreReview
{
    /// <summary>Asks for the ticket that one launch needs.</summary>
    Task<(ReviewError Error, string Ticket)> Request();

    /// <summary>Ends when the sheet has closed, or when the store chose not to show it.</summary>
    Task<ReviewError> Launch(string ticket);
}
