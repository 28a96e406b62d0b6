namespace Marigold.Engine;

public enum ReviewError { None, ServiceMissing, InvalidTicket }

/// <summary>The store's way to rate the game. It never tells what the player said.</summary>
public interface IReviewService
{
    /// <param name="answer">Is given the ticket to launch with.</param>
    void Request(Action<ReviewError, string> answer);

    /// <param name="answer">Comes when the player is done.</param>
    void Launch(string ticket, Action<ReviewError> answer);
}
