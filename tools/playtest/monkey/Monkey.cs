/*
 * Feeds the running game random clicks, key presses, swipes, knockouts and focus changes for a set
 * time, then steers it back to the title screen. Play repeats a random deed, a look at any ad, a
 * few steps of the game and the sanity checks. GoHome is a separate call that prefers controls
 * which lead out. Both pick from the same filtered list of controls, and both throw
 * PlaytestFailure when the game breaks a rule.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>Presses things at random, and afterwards looks for the way back to the title screen.</summary>
/// <param name="avoided">It leaves alone every control whose path holds one of these.</param>
public sealed class Monkey(GameDriver game, Rng random, string[] avoided)
{
    private const float TimeToGetHome = 120;

    private static readonly Key[] Keys = [Key.A, Key.D, Key.LeftArrow, Key.RightArrow];

    // In order of preference.
    private static readonly string[] WaysOut = ["Okay", "No Thanks", "Home", "Back", "Close", "Pause"];

    private readonly Queue<string> trail = [];

    private bool wasShowingAd;

    /// <summary>
    /// Key toggles count here as well as the noted deeds, so this can run far ahead of the trail.
    /// </summary>
    public int Presses { get; private set; }
    public int AdsSeen { get; private set; }
    public HashSet<GameStates> StatesSeen { get; } = [];

    /// <summary>Its last few deeds, for a failure's report.</summary>
    public string Trail => string.Join('\n', trail);

    public void Play(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            Act();
            MeetAd();

            // Often hardly waits, since faults hide in presses that land while a screen is moving.
            game.Step(random.Value() < 0.4f ? random.Range(0, 4) : random.Range(4, 40));
            StatesSeen.Add(GameManager.i.currentState);
            CheckSanity();
        }

        // ToggleKey leaves keys down between passes. Held on, they would still steer the game
        // during GoHome.
        Array.ForEach(Keys, game.Release);
    }

    public void GoHome()
    {
        for (var end = Time.RealNow + TimeToGetHome; !IsHome; game.Run(0.5f))
        {
            if (Time.RealNow > end)
                throw new PlaytestFailure($"no way back to the title screen from {GameManager.i.currentState}, showing {string.Join(", ", game.ScreensShown())}");

            var controls = Controls();
            // Words are tried in order, and the first that matches a control wins: Okay is clicked
            // before Back even if Back comes first among the controls. The whole path is searched,
            // so a parent's name can match too.
            var exit = WaysOut.Select(word => controls.Find(control => control.Path.Contains(word, StringComparison.Ordinal) && !control.Path.Contains("Menu/Equip", StringComparison.Ordinal)));
            // With no way out in sight it clicks anything. A screen that is still moving gets a
            // random click in about one pass in five, so one that never settles does not stop the
            // search.
            if (controls.Count > 0 && game.IsAtRest)
                Click(exit.FirstOrDefault(control => control != null) ?? random.Pick(controls));
            else if (controls.Count > 0 && random.Value() < 0.2f)
                Click(random.Pick(controls));
        }

        game.Run(0.5f);
        if (game.ScreensShown() is not ["Main Menu"] || GameManager.i.gameplayPaused)
            throw new PlaytestFailure($"the title screen shows {string.Join(", ", game.ScreensShown())} (paused: {GameManager.i.gameplayPaused})");
        if (Audio.Muted)
            throw new PlaytestFailure("the sound has stayed off since an ad");
    }

    private bool IsHome => GameManager.i.currentState == GameStates.TitleScreen && game.IsAtRest;

    private List<SceneObject> Controls() => game.Clickable().FindAll(control => !avoided.Any(control.Path.Contains));

    private void CheckSanity()
    {
        var manager = GameManager.i;
        if (manager.Gold < 0)
            throw new PlaytestFailure($"the gold is {manager.Gold}");
        if (manager.gameplayPaused && Time.Scale != 0)
            throw new PlaytestFailure($"time runs at {Time.Scale} in a pause");
        if (manager.currentState != GameStates.Round || manager.gameplayPaused || !game.IsAtRest)
            return;

        var screens = game.ScreensShown();
        var controls = UiManager.i.GetControlsGroupName();
        if (!screens.Contains("Gameplay Ui") || !screens.Contains(controls) || screens.Except(["Gameplay Ui", "Gameplay Hud", "Bonus Hud", "Flash", controls]).Any())
            throw new PlaytestFailure($"a round shows {string.Join(", ", screens)}");
    }

    private void Act()
    {
        // Left alone, it would pause or leave every fight long before the end.
        var isFighting = GameManager.i.IsAnyRoundState && !GameManager.i.gameplayPaused;
        // One roll from 0 to 99, with the cases tried from the top. In a fight 0 to 3 click and 4
        // to 79 toggle a key; elsewhere 0 to 69 click and only 70 to 79 reach the keys.
        switch (random.Range(0, 100))
        {
            case var roll when roll < (isFighting ? 4 : 70):
                if (Controls() is { Count: > 0 } controls)
                    Click(random.Pick(controls));
                break;
            case < 80:
                ToggleKey(random.Pick(Keys));
                break;
            // When the guard fails, rolls of 80 to 91 drop through to the swipe below.
            case < 92 when GameManager.i.currentState == GameStates.Round && isFighting:
                // With ads on it is a loss that leads to one.
                var team = random.Value() < (AdManager.i.IsRewardedAdsEnabled() ? 0.25f : 0.7f) ? 2 : 1;
                Note($"knock out team {team}");
                game.KnockOut(team);
                break;
            case < 98:
                Swipe(RandomPoint(), RandomPoint());
                break;
            default:
                Note("lose the focus");
                Input.Send(new InputEvent(InputEventKind.FocusLost));
                Input.Send(new InputEvent(InputEventKind.FocusGained));
                break;
        }
    }

    // Left alone, it would seldom start an ad, and would close every one long before the reward.
    private void MeetAd()
    {
        if (GameManager.i.currentState == GameStates.FightEnd && AdManager.i.IsRewardedAdsEnabled()
            && Controls().Find(control => control.Name == "RV" || control.Parent?.Name == "Increase") is { } offer && random.Value() < 0.6f)
            Click(offer);

        // The count goes up only when an ad has just appeared, because && stops before it
        // otherwise. The first, third and fifth ads are sat through; the second and fourth are
        // left to the random deeds.
        if (GameManager.i.showingAd && !wasShowingAd && AdsSeen++ % 2 == 0)
        {
            Note("sit through the ad");
            game.Run(6);
        }

        wasShowingAd = GameManager.i.showingAd;
    }

    private void Click(SceneObject control)
    {
        // Noted first, so that a click which throws is already in the trail.
        Note("click " + control.Path);
        game.Click(control);
    }

    private void ToggleKey(Key key)
    {
        Presses++;
        if (Input.IsHeld(key))
            game.Release(key);
        else
            game.Hold(key);
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        // The press lands on whatever is under the start, so a start on an avoided control drops
        // the swipe, uncounted.
        if (HitTest.At(from) is { } touched && avoided.Any(touched.Path.Contains))
            return;

        Note($"swipe from {from} to {to}");
        game.SendPointer(InputEventKind.PointerDown, from);
        game.Step();
        game.SendPointer(InputEventKind.PointerMove, to);
        game.Step();
        game.SendPointer(InputEventKind.PointerUp, to);
    }

    private Vector2 RandomPoint() => Canvas.Size * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));

    private void Note(string deed)
    {
        Presses++;
        trail.Enqueue($"  {Time.RealNow:0.00} s, {GameManager.i.currentState}: {deed}");
        if (trail.Count > 12)
            trail.Dequeue();
    }
}
