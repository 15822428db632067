namespace GlassJaw;

public sealed partial class UiManager
{
    [Transient] public int viewingArenaIndex = -1;

    public string ActiveLevelGroupName => ""; // TODO
    public string NotActiveLevelGroupName => ""; // TODO

    public void SetupLevels(bool doActivePanel, int incrementArenaIndex) { } // TODO
}
