/*
 * Holds static commands that are registered with DeveloperConsole when the type is first used.
 * Most go through OnTitleScreen, which runs a change only on the title screen, or through
 * SetFlags, which also needs the GameManagerDebug holder. The change returns a message, and
 * Succeed or Fail passes it to CommandResult to be logged with a sound. The commands for the style
 * screen use ToggleElement instead, which only logs the new state.
 */
namespace GlassJaw;

/// <summary>The developer console's commands. The component is only there to have them registered, and leaves at once.</summary>
public sealed class SpyDebug : Component
{
    /// <summary>
    /// A constant, because attribute arguments must be known at compile time.
    /// </summary>
    private const string TitleScreenOnly = " (Title-screen Only)";
    private const string OnStyleScreen = " of the style screen, for pictures";
    private const int MostRounds = 5;

    public static SpyDebug? i;

    /// <summary>
    /// Runs once, before the first instance is made or a static member is used, so creating the
    /// component is enough to register the commands.
    /// </summary>
    static SpyDebug()
    {
        DeveloperConsole.Register(typeof(SpyDebug));
        Statics.OnReset(() => i = null);
    }

    /// <summary>Null from the holder's first frame on.</summary>
    private static GameManagerDebug? Holder => GameManager.i.Owner.Get<GameManagerDebug>();

    private static bool IsInFight => GameManager.i.IsAnyRoundState;

    /// <summary>
    /// The sign is dropped, so -250 sets 250. The menu's count is refreshed and the amount saved at
    /// once.
    /// </summary>
    [ConsoleCommand("Set your gold amount" + TitleScreenOnly)]
    public static void SetGold(int gold) => OnTitleScreen(() =>
    {
        // As a float, because the lowest int has no opposite.
        var amount = GameManager.i.Gold = MathF.Abs(gold);
        UiManager.i.UpdateMainMenuGoldUI();
        GameManager.i.SaveGold();
        return FormattableString.Invariant($"Gold set to {amount:F0}");
    });

    /// <summary>
    /// The count is held between 1 and 5: 0 becomes 1 and 9 becomes 5. The report gives the value
    /// that was stored, not the one typed.
    /// </summary>
    [ConsoleCommand("Set how many rounds the player needs to win a fight" + TitleScreenOnly)]
    public static void SetPlayerRoundsToWin(int rounds) => SetFlags(holder =>
    {
        (holder.debugScore, holder.teamOneScoreFromMax) = (true, Math.Clamp(rounds, 1, MostRounds));
        return $"Player rounds needed to win to {holder.teamOneScoreFromMax}";
    });

    [ConsoleCommand("Set how many rounds the enemy needs to win a fight" + TitleScreenOnly)]
    public static void SetEnemeyRoundsToWin(int rounds) => SetFlags(holder =>
    {
        (holder.debugScore, holder.teamTwoScoreFromMax) = (true, Math.Clamp(rounds, 1, MostRounds));
        return $"Enemy rounds needed to win to {holder.teamTwoScoreFromMax}";
    });

    /// <summary>
    /// Lowers debugScore and puts both counts back to MostRounds, the top of the range that the two
    /// commands above allow.
    /// </summary>
    [ConsoleCommand("Resets how many rounds needed to win for player and enemy back to default" + TitleScreenOnly)]
    public static void ResetRoundsToWin() => SetFlags(holder =>
    {
        (holder.debugScore, holder.teamOneScoreFromMax, holder.teamTwoScoreFromMax) = (false, MostRounds, MostRounds);
        return "Reset rounds to win for player and enemy to default";
    });

    [ConsoleCommand("Skip to the next campaign level (In-fight Campaign Only)")]
    public static void MidFightSkipLevel()
    {
        // The game mode is checked as well as the fight, so a co-op fight is refused too.
        if (!IsInFight || GameManager.i.currentGameMode != GameManager.GameMode.OnePlayer)
            Fail("You can only use this command while in a fight, playing campaign level");
        else if (UiManager.i.DebugMidLevelNextLevel())
            Succeed("LevelSkipped");
        else
            Fail("The screen is changing; try again in a moment");
    }

    [ConsoleCommand("Toggle on/off to only play bonus levels. Works with NextCampaignLevel" + TitleScreenOnly)]
    public static void ToggleBonusLevelsOnly() => SetFlags(holder =>
    {
        // Both flags take the same new value, even if they differed before.
        holder.debugMakeNextLevelBonusLevel = holder.debugBonusLevel = !holder.debugBonusLevel;
        // Turning the switch either way also drops any particular bonus level or mode that was
        // picked, since -1 stands for the normal choice.
        holder.debugNextLevelBonusLevelIndex = holder.debugBonusModeIndex = -1;
        return "Bonus level only turned: " + OnOrOff(holder.debugBonusLevel);
    });

    [ConsoleCommand("Resets all game settings, as if game freshly installed." + TitleScreenOnly)]
    public static void ResetAllGameSettings() => OnTitleScreen(() =>
    {
        GameManager.i.ResetAllSettings();
        // Upgrades are kept apart for single player and co-op, so each set needs its own call.
        GameManager.i.ResetLevelUpgrades(isCoop: false);
        GameManager.i.ResetLevelUpgrades(isCoop: true);
        SetupMainMenuUI();
        return "All game settings reset";
    });

    [ConsoleCommand("Unlocks all campaign levels, single player and co-op." + TitleScreenOnly)]
    public static void UnlockAllLevels() => OnTitleScreen(() =>
    {
        // One call for each campaign kind, both with one star to give; the menu is set up again
        // only after both.
        GameManager.i.DebugUnlockAllLevels(-1, -1, -1, starsToGive: 1, isCoop: false);
        GameManager.i.DebugUnlockAllLevels(-1, -1, -1, starsToGive: 1, isCoop: true);
        SetupMainMenuUI();
        return "All levels unlocked";
    });

    [ConsoleCommand("Unlocks cosmetic items." + TitleScreenOnly)]
    public static void UnlockAllCosmetics() => OnTitleScreen(() =>
    {
        foreach (var category in Enum.GetValues<EquippableType>())
        {
            // Relies on GetEquippable returning an item for each index below the category's count;
            // a null would throw here, before anything is saved.
            for (var index = 0; index < CustomizationManager.I.GetCustomizationCategoryItemCount(category); index++)
                CustomizationManager.I.GetEquippable(category, index)!.isLocked = false;
        }

        // Saved once, after all categories are unlocked.
        GameManager.i.SaveCustomizationUnlocksSettings();
        return "All cosmetics unlocked";
    });

    /// <summary>
    /// The switch is flipped inside the argument of OnOrOff, so the message shows the new state.
    /// </summary>
    [ConsoleCommand("Toggle on/off fast end of level user interface. Faster testing." + TitleScreenOnly)]
    public static void ToggleFastEndOfLevelUserInterface() => SetFlags(holder =>
        "Fast end of level user interface, for faster testing, turned: " + OnOrOff(holder.debugFastFightEnd = !holder.debugFastFightEnd));

    [ConsoleCommand("Toggle on/off no hud for video recording." + TitleScreenOnly)]
    public static void ToggleNoHudInFights() => SetFlags(holder =>
    {
        holder.noHud = !holder.noHud;
        // Worked out from both switches, so turning the HUD back on leaves it set while player
        // controls are still off. ToggleNoPlayerControls must keep the same rule.
        holder.debugScreenshots = holder.noHud || holder.noPlayerControls;
        return "Disabling of in fight hud, for video recording, turned: " + OnOrOff(holder.noHud);
    });

    [ConsoleCommand("Toggle on/off no player controls for video recording on PC." + TitleScreenOnly)]
    public static void ToggleNoPlayerControls() => SetFlags(holder =>
    {
        holder.noPlayerControls = !holder.noPlayerControls;
        holder.debugScreenshots = holder.noHud || holder.noPlayerControls;
        return "Disabling of in fight player controls, for video recording on PC, turned: " + OnOrOff(holder.noPlayerControls);
    });

    [ConsoleCommand("Go to title-screen mid fight when no hud (In-fight Campaign Only)")]
    public static void MidFightNoHudGoToTitleScreen()
    {
        // A missing holder does not match the pattern either, so the command is then refused
        // rather than throwing. AcceptsPresses is asked because the next step acts as a button
        // press.
        if (Holder is not { debugScreenshots: true, noHud: true } || !IsInFight || !UiManager.i.AcceptsPresses)
        {
            Fail("You can only use this command while in a fight, with hud off, playing campaign level");
            return;
        }

        // Leaves by the same handler as the pause menu's home button.
        UiManager.i.PauseMenuHomeButtonPressed();
        Succeed("Going to Title-screen");
    }

    /// <summary>
    /// Passes on the stored answer to the review confirmation; the outcome is not reported through
    /// CommandResult.
    /// </summary>
    [ConsoleCommand("Ask for a review now")]
    public static void ReviewRequest() => Platform.Services.ReviewPrompt.AskNow(GameManager.i.boolSettings["hasPressedOkOnReviewConfirmation"]);

    [ConsoleCommand("Show the state of the ad service")]
    public static void ShowMediationDebugger() => Platform.Services.Ads.ShowMediationDebugger();

    /// <summary>
    /// This and the five commands below differ only in the path, which ToggleElement looks up from
    /// the UiManager's object. A renamed element must be renamed here too.
    /// </summary>
    [ConsoleCommand("Show or hide the items" + OnStyleScreen)]
    public static void ToggleArenaPanel() => ToggleElement("Customization/Arena Panel");

    [ConsoleCommand("Show or hide the back button" + OnStyleScreen)]
    public static void ToggleBackButton() => ToggleElement("Customization/Back Button");

    [ConsoleCommand("Show or hide the page buttons" + OnStyleScreen)]
    public static void ToggleBottomPanel() => ToggleElement("Customization/Bottom Panel");

    [ConsoleCommand("Show or hide the gold count" + OnStyleScreen)]
    public static void ToggleGoldGroup() => ToggleElement("Customization/Gold Group");

    [ConsoleCommand("Show or hide the flying coins" + OnStyleScreen)]
    public static void ToggleGoldParticles() => ToggleElement("Customization/Gold Particles");

    [ConsoleCommand("Show or hide the player switch" + OnStyleScreen)]
    public static void ToggleSwitch() => ToggleElement("Customization/Switch");

    /// <summary>
    /// Flips each part by itself and does not bring them to a common state: with one hidden and
    /// five shown, it ends with one shown and five hidden.
    /// </summary>
    [ConsoleCommand("Show or hide all six parts" + OnStyleScreen)]
    public static void ToggleAllCustomization()
    {
        ToggleArenaPanel();
        ToggleBackButton();
        ToggleBottomPanel();
        ToggleGoldGroup();
        ToggleGoldParticles();
        ToggleSwitch();
    }

    protected override void OnCreate()
    {
        // The first instance stays in i until the statics are reset; later ones do not replace it.
        i ??= this;
        // Removes the whole object, not just this component. The commands are static and go on
        // working without it.
        Owner.Destroy();
    }

    /// <summary>The change returns what to report.</summary>
    private static void OnTitleScreen(Func<string> change)
    {
        // The state is checked before the change is called, so a refused command alters nothing.
        if (GameManager.i.currentState == GameManager.GameStates.TitleScreen)
            Succeed(change());
        else
            Fail("You can only use this command on the title screen");
    }

    private static void SetFlags(Func<GameManagerDebug, string> change)
    {
        // The missing holder is reported only on the title screen. Elsewhere OnTitleScreen refuses
        // without calling the change, so the null holder is not touched there.
        if (GameManager.i.currentState == GameManager.GameStates.TitleScreen && Holder == null)
            Fail("The debug settings holder is gone, so there is no switch to set");
        else
            OnTitleScreen(() => change(Holder!));
    }

    /// <summary>
    /// Clears the menu's setup marks before calling SetupMainMenu, so that the menu is built from
    /// the changed save data and not taken as already done. The check for mode unlocks comes last.
    /// </summary>
    private static void SetupMainMenuUI()
    {
        var ui = UiManager.i;
        (ui.mainMenuInitialized, ui.setupMainMenuOneTimeDone, ui.previousStarsAchievedAllModes) = (false, false, -2);
        ui.SetupMainMenu();
        InfoManager.I.CheckForTriggedModeUnlocks();
    }

    private static void ToggleElement(string name)
    {
        // An unknown path ends the command without a message.
        if (UiManager.i.Owner.Find(name) is not { } element)
            return;
        element.Active = !element.Active;
        Log.Info($"{name}: {(element.Active ? "Enabled" : "Disabled")}");
    }

    private static string OnOrOff(bool state) => state ? "On" : "Off";

    private static void Succeed(string message) => CommandResult("Success: " + message, success: true);

    private static void Fail(string message) => CommandResult("Failed: " + message, success: false);

    /// <summary>
    /// Logs the message and then a separator, with a sound for the outcome in between.
    /// ConsoleOverlay colours these lines by how they begin, so the prefixes and the leading
    /// backslash matter.
    /// </summary>
    private static void CommandResult(string message, bool success)
    {
        Log.Info(message);
        Audio.Play(success ? "Ui Button Click" : "Ui Alert in");
        Log.Info(@"\------------------------ - -  -  -   -    -");
    }
}
