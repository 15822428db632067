namespace GlassJaw;

/// <summary>The pause menu's panel of upgrades for the level being played.</summary>
public sealed class Equip : Component
{
    public void SetupEquip() { } // TODO

    public void ApplyButtonPressed(bool saveEquipped)
    {
        // TODO: save the choice
        if (UiManager.i.AcceptsPresses)
            UiManager.i.RestartLevelFromPause();
    }
}
