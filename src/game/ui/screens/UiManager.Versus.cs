/*
 * Shows and edits Game.vSSettings, a table of rows whose options are on or off, and starts versus
 * fights from it. A toggle updates the button and the table together, switches off an exclusive
 * partner, and then reviews the whole screen. The review marks empty rows, unmet dependencies and
 * random rows, and sets the fight button to match. Settings are saved on leaving the screen, not
 * on each toggle.
 */
using System.Globalization;
using static GlassJaw.GameManager;

namespace GlassJaw;

// The versus screen. A row with several options on is drawn at random; a fight is allowed only when every draw will find an option.
public sealed partial class UiManager
{
    public const string VersusRows = "VSSettings/Panel/Scroll Rect/Content/Options", VersusLines = "VSSettings/Panel/Scroll Rect/Content/Lines";

    private const string VersusFightButton = "VSSettings/Bottom Panel/Fight";
    private const float RowAlertPulseTime = 0.5f;

    private static readonly Color RowAlertColor = new(1, 0, 1);

    /// <summary>The marker that points from an option to one that it needs.</summary>
    public Template masterPrefab = null!;

    /// <summary>The save file may hold rows that the screen no longer has.</summary>
    private IEnumerable<KeyValuePair<string, Dictionary<string, bool>>> ShownVersusRows =>
        Game.vSSettings.Where(row => VersusRow(row.Key) != null);

    public static string VersusOptionPath(string row, string option) => $"{VersusRows}/{row}/Row Options/{option}";

    public static string VersusRowTitlePath(string row) => $"{VersusRows}/{row}/Row Name";

    public void SetupVSSettings()
    {
        foreach (var (row, options) in ShownVersusRows)
        {
            // Saved options that the row no longer shows are passed over, since setting their
            // button would look for a missing child.
            foreach (var (option, isOn) in options.Where(option => ChildNamed(VersusRow(row)!.Child("Row Options"), option.Key) != null))
                SetVSSettingsToggleButton(isOn, row, option);
        }

        ReviewVersusOptions();
    }

    /// <summary>Takes "row_option".</summary>
    public void VSSettingsToggleOption(string optionName)
    {
        var (row, option) = SplitVersusName(optionName);
        SetVersusOption(!IsVSSettingsToggleButtonOn(row, option), row, option);
        // Must precede the review, as switching the partner off can leave its row empty.
        ToggleExclusiveOption(optionName);
        ReviewVersusOptions();
    }

    /// <summary>
    /// A missing row or option counts as off.
    /// </summary>
    public bool IsVSSettingsToggleButtonOn(string key1, string key2) => Game.vSSettings.TryGetValue(key1, out var row) && row.GetValueOrDefault(key2);

    /// <summary>
    /// Changes only the look of the button; SetVersusOption also stores the choice.
    /// </summary>
    public void SetVSSettingsToggleButton(bool newState, string key1, string key2)
    {
        var button = Owner.Child(VersusOptionPath(key1, key2));
        button.Child("Selected").Active = newState;
        button.Child("Parts/Dim").Active = !newState;
    }

    public void ToggleExclusiveOption(string optionString)
    {
        // Looked up in one direction, so a pair that excludes each other both ways needs an entry
        // for each option.
        if (!Game.vsExclusiveOptions.TryGetValue(optionString, out var partner))
            return;

        var (row, option) = SplitVersusName(partner);
        SetVersusOption(false, row, option);
    }

    /// <summary>True when a row has no option on.</summary>
    public bool CheckVSSettingsRequired(bool updateSettingsPageState)
    {
        var anyEmpty = false;
        foreach (var (row, options) in ShownVersusRows)
        {
            var isEmpty = !options.ContainsValue(true);
            // Called for filled rows too, which ends the alert of a row that has just been given
            // an option. With the parameter false, the method only answers the question.
            if (updateSettingsPageState)
                SetVSSettingsRowAlert(row, isEmpty);
            anyEmpty |= isEmpty;
        }

        if (updateSettingsPageState)
            SetVSSettingsFightButtonDisabled(anyEmpty);
        return anyEmpty;
    }

    /// <summary>True when an option is on without any of those that it needs. On the screen it only adds to what the check for empty rows shows.</summary>
    public bool CheckVSSettingDependantOptions(bool updateSettingsPageState)
    {
        var anyUnmet = false;
        foreach (var rule in Game.dependantOptions.Select(entry => VersusDependency.Parse(entry.Key, entry.Value)))
        {
            // One of the needed options is enough: if A needs B or C, then A with C on is met, and
            // so is any rule whose A is off.
            var isUnmet = IsVSSettingsToggleButtonOn(rule.MasterRow, rule.MasterOption)
                && !rule.SlaveOptions.Any(option => IsVSSettingsToggleButtonOn(rule.SlaveRow, option));
            if (updateSettingsPageState)
                ShowVersusDependency(rule, isUnmet);
            anyUnmet |= isUnmet;
        }

        // Can only disable the button, never enable it again. That is left to
        // CheckVSSettingsRequired, which has to run first.
        if (anyUnmet && updateSettingsPageState)
            SetVSSettingsFightButtonDisabled(true);
        return anyUnmet;
    }

    public void UpdateVSSettingsRandomState()
    {
        var anyRandom = false;
        foreach (var (row, options) in ShownVersusRows)
        {
            // A single option on is a fixed choice; from two upwards the row is drawn.
            var isRandom = options.Count(option => option.Value) > 1;
            SetVSSettingsRowRandom(row, isRandom);
            anyRandom |= isRandom;
        }

        SetVSSettingsFightButtonRandom(anyRandom);
    }

    public void SetVSSettingsRowAlert(string rowKey, bool needsAlert)
    {
        var title = Owner.Require<Text>(VersusRowTitlePath(rowKey));
        // The old pulse is stopped and the hue shift applied before the new pulse reads the
        // title's colour; otherwise it would start from wherever the last one had got to.
        Tweens.KillAll(title);
        title.Owner.Require<UIText>().DoHueShift(Loaded.arenaData.uIHueShift);
        // Pulses to a point halfway to the alert colour: a white title swings between (1, 1, 1)
        // and (1, 0.5, 1).
        if (needsAlert)
            title.TweenColor(Color.Lerp(title.Color, RowAlertColor, 0.5f), RowAlertPulseTime).Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.BackAndForth);
    }

    public void SetVSSettingsFightButtonDisabled(bool newDisableState) => Owner.Require<SquashButton>(VersusFightButton).SetInteractable(!newDisableState);

    public void SetVSSettingsRowRandom(string rowKey, bool isRandom) => SetChildActive($"{VersusRows}/{rowKey}/Random", isRandom);

    public void SetVSSettingsFightButtonRandom(bool newRandomState) => SetChildActive(VersusFightButton + "/Parts/Random", newRandomState);

    public void SetVSSettingsToggleDependantButton(
        bool newState, string masterNumber, string masterRowName, string masterOptionName, string slaveRowName, string slaveOptionName)
    {
        var option = Owner.Child(VersusOptionPath(masterRowName, masterOptionName));
        var marker = option.Find("Master" + masterNumber);
        if (marker == null)
        {
            // Made on first use, even when it is to stay off, and found by its name from then on.
            marker = Scene.Instantiate(masterPrefab, option);
            (marker.Name, marker.Active) = ("Master" + masterNumber, false);
        }

        marker.Require<VSSettingsMaster>().ToggleDependant(newState, slaveRowName, slaveOptionName);
    }

    public void VSSettingsFightButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        Game.SaveVSSettings();
        StartVersusFight("VSSettings");
    }

    public void MainMenuVSSettingsFightButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        LevelsManager.I.currentModeIndex = 0;

        // The win menu reads the fight button's badge, and the versus screen may not have been opened in this run.
        UpdateVSSettingsRandomState();
        // Unlike the versus screen's button this one does not save, as no option was changed here.
        StartVersusFight(MainMenu);
    }

    public void VSSettingsBackButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        Game.SaveVSSettings();
        DoUiAction(UiActions.VSSettingsOut, () => Game.TransitionTo = FSMTransitionTo.TitleScreen);
    }

    // Saved names are matched as names, never followed as paths: a damaged save could otherwise name a part of a row as a row.
    private SceneObject? VersusRow(string name) => ChildNamed(Owner.Child(VersusRows), name);

    private static SceneObject? ChildNamed(SceneObject parent, string name)
    {
        // Compares direct children by exact name and returns the first match.
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    private static (string Row, string Option) SplitVersusName(string name)
    {
        // The name needs an underscore, or reading the second word throws. Only the first two
        // words count, so row and option names must not contain one themselves.
        var words = name.Split('_');
        return (words[0], words[1]);
    }

    private void SetVersusOption(bool isOn, string row, string option)
    {
        SetVSSettingsToggleButton(isOn, row, option);
        // The row must already be in the table, or the lookup throws; an option new to the row is
        // added.
        Game.vSSettings[row][option] = isOn;
    }

    private void ReviewVersusOptions()
    {
        // The order matters: this check sets the fight button and every row alert afresh, and the
        // next one adds its own on top.
        CheckVSSettingsRequired(true);
        CheckVSSettingDependantOptions(true);
        UpdateVSSettingsRandomState();
    }

    private void ShowVersusDependency(VersusDependency rule, bool isUnmet)
    {
        // Only raises the alert. Passing false would wipe the one that an empty row has just been
        // given.
        if (isUnmet)
            SetVSSettingsRowAlert(rule.SlaveRow, true);
        foreach (var (index, option) in rule.SlaveOptions.Index())
        {
            // Numbers run on from the rule's first marker: with FirstMarker 3 and two options, the
            // markers are Master3 and Master4. Rules that share a master option need separate
            // ranges, or they would reuse each other's markers.
            var number = (rule.FirstMarker + index).ToString(CultureInfo.InvariantCulture);
            SetVSSettingsToggleDependantButton(isUnmet, number, rule.MasterRow, rule.MasterOption, rule.SlaveRow, option);
        }
    }

    private void StartVersusFight(string screenToHide)
    {
        // The mode is set before the transition, so the level is built for two players.
        LeaveMenuFightFor(GameMode.TwoPlayer, GameSubMode.Solo);
        DoUiAction(UiActions.TransitionIn, () => Game.BuildingVSLevel([screenToHide], false, FSMTransitionTo.RoundSetup));
    }
}
