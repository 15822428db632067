/*
 * Shows the card and pays out when its countdown ends. The constructor wires the buttons and
 * starts Count, which schedules itself each second until zero and then calls watchedOut. The
 * reward therefore depends on the countdown, and Collect only closes the card.
 */
using System.Globalization;

namespace GlassJaw.Local;

/// <summary>One showing of the house ad: a countdown, and then a button that collects the reward. It can be closed at any time.</summary>
internal sealed class HouseCard
{
    public const int Seconds = 5;

    private readonly Overlay overlay = new("ui/services/house-card");
    private readonly Action watchedOut;

    public HouseCard(Action tapped, Action watchedOut, Action closed)
    {
        this.watchedOut = watchedOut;
        overlay.Root.Require<PressArea>("Panel/Poster").onClick.Raised += tapped;
        overlay.CloseOn("Panel/Close", closed);
        overlay.CloseOn("Panel/Collect", closed);
        overlay.Root.Require<Image>("Panel/Countdown/Dial/Ring").TweenFill(0, Seconds).Eased(Ease.Linear);
        Count(Seconds);
    }

    private void Count(int secondsLeft)
    {
        // Closing the card early ends the chain here, before watchedOut.
        if (!overlay.IsOpen)
            return;

        if (secondsLeft > 0)
        {
            overlay.Root.Require<Text>("Panel/Countdown/Dial/Number").Value = secondsLeft.ToString(CultureInfo.InvariantCulture);
            // The calls run 5, 4, 3, 2, 1, 0, so the payout comes five seconds after opening.
            Tween.After(overlay.Root, 1, () => Count(secondsLeft - 1));
            return;
        }

        overlay.Root.Child("Panel/Countdown").Active = false;
        var collect = overlay.Root.Child("Panel/Collect");
        (collect.Active, collect.LocalScale) = (true, Vector2.Zero);
        collect.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        watchedOut();
    }
}
