namespace GlassJaw;

public sealed partial class UiManager
{
    public void SetupVSSettings() { } // TODO

    public bool CheckVSSettingsRequired(bool updateSettingsPageState) => false; // TODO

    public bool CheckVSSettingDependantOptions(bool updateSettingsPageState) => false; // TODO

    public void MainMenuVSSettingsFightButtonPressed() { } // TODO

    public bool IsVSSettingsToggleButtonOn(string key1, string key2) =>
        GameManager.i.vSSettings.TryGetValue(key1, out var row) && row.GetValueOrDefault(key2);
}
