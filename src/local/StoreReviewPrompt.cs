namespace GlassJaw.Local;

/// <summary>Asks for a review and opens the game's store page. A build without such a page never asks.</summary>
public sealed class StoreReviewPrompt(string storePageUrl, IUrlOpener urls) : IReviewPrompt
{
    private Overlay? question;

    public event Action<ReviewAnswer>? Answered;

    /// <summary>The panel also stands for the store's own form, so it shows either way: a browser must never open unasked.</summary>
    public void AskNow(bool skipConfirmation)
    {
        if (!WebAddress.TryParse(storePageUrl, out _) || question is { IsOpen: true })
            return;

        question = new Overlay("ui/services/review-prompt");
        question.CloseOn("Panel/Rate", () => Answer(ReviewAnswer.Ok));
        question.CloseOn("Panel/Later", () => Answer(ReviewAnswer.RemindLater));
        question.CloseOn("Panel/Close", () => Answer(ReviewAnswer.Cancel));

        void Answer(ReviewAnswer answer)
        {
            if (!skipConfirmation)
                Answered?.Invoke(answer);
            if (answer == ReviewAnswer.Ok)
                urls.Open(storePageUrl);
        }
    }
}
