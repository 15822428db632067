namespace GlassJaw.Local;

/// <summary>Asks for a review and opens the game's store page. A build without such a page never asks.</summary>
public sealed class StoreReviewPrompt(string storePageUrl, IUrlOpener urls) : IReviewPrompt
{
    private Overlay? question;

    public event Action<ReviewAnswer>? Answered;

    public void AskNow(bool skipConfirmation)
    {
        if (!WebAddress.TryParse(storePageUrl, out _) || question is { IsOpen: true })
            return;

        // A phone would show its own small form here. All that we have is the browser, which must never open unasked,
        // so a player who has already been to the store is left in peace.
        if (skipConfirmation)
            return;

        question = new Overlay("ui/services/review-prompt");
        question.CloseOn("Panel/Rate", () => Answer(ReviewAnswer.Ok));
        question.CloseOn("Panel/Later", () => Answer(ReviewAnswer.RemindLater));
        question.CloseOn("Panel/Never", () => Answer(ReviewAnswer.Cancel));
    }

    private void Answer(ReviewAnswer answer)
    {
        Answered?.Invoke(answer);
        if (answer == ReviewAnswer.Ok)
            urls.Open(storePageUrl);
    }
}
