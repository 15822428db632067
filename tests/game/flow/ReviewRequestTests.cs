/*
 * Loses one fight after another with a set play time, and counts in a recording prompt how often a
 * review was asked for and whether the confirmation was skipped.
 */
namespace GlassJaw.Tests;

public sealed class ReviewRequestTests
{
    [Fact]
    public void AReviewIsAskedForAfterEnoughPlayAndThenMoreRarelyWithoutTheQuestionOnceAnswered()
    {
        var prompt = new RecordingPrompt();
        using var game = new GameDriver(services: new Services { ReviewPrompt = prompt }).BootToTitle().StartFight();

        // 500 s is too little and 601 s is enough, but a second 601 s is not: the wait grows after
        // the first request, and 1801 s passes it.
        foreach (var (secondsPlayed, requests) in new[] { (500, 0), (601, 1), (601, 1), (1801, 2) })
        {
            GameManager.i.floatSettings["timePlayedSinceReviewRequest"] = secondsPlayed;
            game.LoseFight().ClickAndWait(GameDriver.TryAgainButton);
            Assert.Equal(requests, prompt.SkippedConfirmation.Count);
        }

        Assert.Equal([false, true], prompt.SkippedConfirmation);
    }

    private sealed class RecordingPrompt : IReviewPrompt
    {
        public event Action<ReviewAnswer>? Answered;

        public List<bool> SkippedConfirmation { get; } = [];

        public void AskNow(bool skipConfirmation)
        {
            SkippedConfirmation.Add(skipConfirmation);
            // Answers at once, so the next request already knows of it.
            Answered?.Invoke(ReviewAnswer.Ok);
        }
    }
}
