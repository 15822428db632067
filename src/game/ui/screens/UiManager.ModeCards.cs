/*
 * Runs the tabbed panel of mode cards on the main menu. Cards are matched to modes by position, so
 * the children under Single and Comp must keep the order of gameModes and compModes. Whether a
 * card is open comes from InfoManager's modeUnlockDone, and the star counts only supply text.
 * Switching between solo and co-op rewrites the stars on open cards, and switching tabs moves the
 * tab objects between the top and bottom rows; both end by replaying the fade.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// The panel at the foot of the main menu: its tabs, the solo and co-op switch, and a card for each mode.
public sealed partial class UiManager
{
    /// <summary>
    /// The values are also part of the object names Tab 0 to Tab 2, which ShowMainMenuTab looks up.
    /// </summary>
    private const int CampaignTab = 0, CompTab = 1, VersusTab = 2;
    private const float SelectedSubModeAlpha = 0.4f, SubModeFadeSeconds = 0.2f;

    private SceneObject MenuContent => Owner.Child(ModeList);

    public void MainMenuTabPressed(int tabIndex)
    {
        if (AcceptsPresses)
            ShowMainMenuTab(tabIndex);
    }

    public void CampaignSoloPressed() => SelectSubMode(GameSubMode.Solo);

    public void CampaignCoopPressed() => SelectSubMode(GameSubMode.Coop);

    public void SetupCampaignModes(int starsAchievedAllModes)
    {
        var cards = MenuContent.Child("Single/Mode");
        for (var index = 0; index < cards.ChildCount; index++)
        {
            var (card, mode) = (cards.Child(index).Child("Mode"), LevelsManager.I.gameModes[index]);
            // The flag is set only after the loop, so the first run does this for each card.
            // Locked cards get their stars here and nowhere else until they open.
            if (!setupMainMenuOneTimeDone)
            {
                card.Require<Text>("Heading/Mode Text").Term = "menus/" + mode.modeName;
                ShowModeStars(card, index, isCoop: false);
            }

            // ShowModeLock must stay on the left of the &&, because it sets up the card as well as
            // answering and has to run for each one. The first mode's level select then stays
            // disabled until some star has been won.
            if (ShowModeLock(card, mode.modeName, starsAchievedAllModes, mode.starsToUnlock) && index == 0)
                card.Require<SquashButton>("Unlocked/Levels/Button").SetInteractable(starsAchievedAllModes != 0);
        }

        HideLastDivider(cards);
        setupMainMenuOneTimeDone = true;
    }

    public void SetupCampaignUnlockedModeStars(bool isCoop)
    {
        var cards = MenuContent.Child("Single/Mode");
        for (var index = 0; index < cards.ChildCount; index++)
        {
            // Locked cards are passed over, as their star text is not visible.
            if (InfoManager.I.modeUnlockDone[LevelsManager.I.GetModeName(index)])
                ShowModeStars(cards.Child(index).Child("Mode"), index, isCoop);
        }
    }

    public void SetupCampaignSubmodeSelected(bool doExtraSetup, bool isCoop)
    {
        ShowSubMode(MenuContent.Child("Single/SubMode/Solo"), !isCoop);
        ShowSubMode(MenuContent.Child("Single/SubMode/Coop"), isCoop);
        // SetupMainMenu passes false, as it has brought the stars up to date and its call to
        // ShowMainMenuTab has already started the fade.
        if (!doExtraSetup)
            return;
        SetupCampaignUnlockedModeStars(isCoop);
        FadeCardsIn();
    }

    public void SetupCompModes(int starsAchievedAllModes)
    {
        var cards = MenuContent.Child("Comp/Mode");
        for (var index = 0; index < cards.ChildCount; index++)
        {
            var (card, mode) = (cards.Child(index).Child("Mode"), LevelsManager.I.compModes[index]);
            card.Require<Text>("Heading/Mode Text").Value = mode.modeName.ToUpperInvariant();
            ShowModeLock(card, mode.modeName, starsAchievedAllModes, mode.starsToUnlock);
        }

        HideLastDivider(cards);
    }

    public void SetupVersusModes()
    {
        // Either check returning true means something is still to be chosen, which disables Play
        // and puts the alert on Options.
        var incomplete = CheckVSSettingsRequired(false) || CheckVSSettingDependantOptions(false);
        var card = MenuContent.Child("Versus/Mode/Single/Mode/Unlocked");
        card.Require<SquashButton>("Play/Button").SetInteractable(!incomplete);
        card.Child("Options/Alert").Active = incomplete;
    }

    /// <summary>
    /// With 12 of 45 stars won, the card reads 12 / 45 followed by the star sprite.
    /// </summary>
    private static void ShowModeStars(SceneObject card, int modeIndex, bool isCoop) =>
        card.Require<Text>("Unlocked/Text").Value =
            $"{LevelsManager.I.GetNumberOfStarsAchieved(modeIndex, isCoop)} / {LevelsManager.I.GetNumberOfAchievableStars(modeIndex)} <sprite index=2>";

    /// <summary>Shows a card open, or locked with the parts of its unlocking ready but unseen. True when it is open.</summary>
    private static bool ShowModeLock(SceneObject card, string modeName, int stars, int starsToUnlock)
    {
        // Follows the unlock flag and not the star count, so a card with enough stars still shows
        // as locked until modeUnlockDone is set for it.
        var open = InfoManager.I.modeUnlockDone[modeName];
        card.Active = true;
        // Active even on a locked card, at alpha 0, so that it can be faded in later. Until then
        // it must neither react nor block pointers, or it would catch presses while unseen.
        var unlocked = Show("Unlocked", true, open ? 1 : 0);
        unlocked.Interactable = unlocked.BlocksPointers = open;
        Show("Locked", !open, 1);
        Show("Unlock", !open, 0);
        Show("Unlock Lock", !open, 0);
        card.Require<Text>("Locked/Text").Value = $"{stars} / {starsToUnlock} <size=125%><sprite index=0>";
        return open;

        CanvasGroup Show(string part, bool active, float alpha)
        {
            var group = card.Require<CanvasGroup>(part);
            (group.Owner.Active, group.Alpha) = (active, alpha);
            return group;
        }
    }

    /// <summary>
    /// Needs at least one card, as the last child of an empty list would throw.
    /// </summary>
    private static void HideLastDivider(SceneObject cards) => cards.Children[^1].Child("Divider Vert").Active = false;

    private static void ShowSubMode(SceneObject side, bool selected)
    {
        side.Child("Selected").Active = selected;
        // Fades to 0.4 for the chosen side and to 0 for the other over 0.2 seconds, while the
        // Selected mark switches at once.
        side.Require<Image>().TweenAlpha(selected ? SelectedSubModeAlpha : 0, SubModeFadeSeconds);
    }

    private static void ShowTab(SceneObject tab, bool selected)
    {
        // The open tab can't be pressed again.
        tab.Require<SquashButton>().SetInteractable(!selected);
        tab.Child("Parts/Fade").Active = !selected;
        if (selected)
            tab.Require<AltTransform>().MoveToOriginalRectPosition();
        else
            tab.Require<AltTransform>().MoveToAltRectPosition();
    }

    private void SelectSubMode(GameSubMode subMode)
    {
        // A press on the side already chosen does nothing, which spares the fade.
        if (!AcceptsPresses || Game.gameSubModeSelected == subMode)
            return;
        // Must be set first, because IsCoopSelected on the next line reads it.
        Game.gameSubModeSelected = subMode;
        SetupCampaignSubmodeSelected(doExtraSetup: true, IsCoopSelected);
    }

    /// <summary>Unlike a player's press, this also works while the menu is moving.</summary>
    private void ShowMainMenuTab(int tabIndex)
    {
        var content = MenuContent;
        var (top, bottom) = (content.Child("Tabs Top"), content.Child("Tabs Bottom"));
        // The top row holds one tab. It goes down before the new one is looked up, so asking for
        // the tab that is already open finds it in the bottom row and works too.
        top.Child(0).SetParent(bottom, keepWorldPose: false);
        bottom.Child($"Tab {tabIndex}").SetParent(top, keepWorldPose: false);
        ShowTab(top.Child(0), selected: true);
        foreach (var tab in bottom.Children)
            ShowTab(tab, selected: false);

        content.Child("Single").Active = tabIndex == CampaignTab;
        content.Child("Comp").Active = tabIndex == CompTab;
        content.Child("Versus").Active = tabIndex == VersusTab;
        // The competition tab keeps whatever width the last tab left.
        if (tabIndex != CompTab)
            ResizeModeArea(wide: tabIndex == CampaignTab);
        FadeCardsIn();
    }

    private void ResizeModeArea(bool wide)
    {
        const float campaignWidth = 1220, fadeMargin = 340;
        var content = MenuContent;
        // The fade is sized from the new content width, so this must come first: 1220 + 340 = 1560
        // when wide, and 0 + 340 = 340 when not.
        content.Rect.Size = content.Rect.Size.WithX(wide ? campaignWidth : 0);
        content.Child("Fade").Rect.Size = new Vector2(content.Rect.Size.X + fadeMargin, content.Rect.Height);
        var area = content.Parent!.Require<AltTransform>();
        if (wide)
            area.ResizeToOriginalRectSize();
        else
            area.ResizeToAltRectSize();
    }

    /// <summary>
    /// Replays one shared fade over the whole panel, so it serves a change of tab and of sub-mode
    /// alike.
    /// </summary>
    private void FadeCardsIn() => ProcessTweenGroup(MenuContent.Child("Fade"), "Fade");
}
