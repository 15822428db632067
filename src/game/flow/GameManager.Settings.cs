namespace GlassJaw;

public sealed partial class GameManager
{
    [Transient] public Dictionary<string, float> floatSettings = [];
    [Transient] public Dictionary<string, int> intSettings = [];
    [Transient] public Dictionary<string, bool> boolSettings = [];
    [Transient] public Dictionary<string, string> stringSettings = [];
    [Transient] public Dictionary<string, Dictionary<string, bool>> vSSettings = [];

    public void SaveBonusLevelSettings(int gameModeIndex, bool isCoop) { } // TODO
}
