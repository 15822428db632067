namespace GlassJaw;

public sealed partial class UiManager
{
    /// <summary>The banner and the tip that a level shows behind its fighters.</summary>
    public Template backgroundText2Prefab = null!, tipsTextPrefab = null!;

    public Color backgroundTextBonusColor, backgroundTextSlowmoColor, backgroundTextTeamFightColor, backgroundTextMidBossColor, backgroundTextBossColor;

    public void UpdateBonusHudGoldDisplay(float goldStartAmount, float goldToAdd) { } // TODO
}
