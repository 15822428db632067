namespace GlassJaw.Engine;

/// <summary>Asks the player to review the game in its store.</summary>
public interface IReviewPrompt
{
    /// <summary>The player's answer to the question that comes before the store's own form.</summary>
    event Action<ReviewAnswer>? Answered;

    void AskNow(bool skipConfirmation);
}
