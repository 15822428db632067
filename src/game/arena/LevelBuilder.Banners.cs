/*
 * Puts the level's large word and its tip into the arena as world-space text seen by the
 * background text camera. PlaceBanner takes the mode from the level, picks a colour and a shift,
 * and hands them to CreateBackgroundText2 with the small line that GetSubText finds in the level's
 * name. Both kinds of text are made by PlaceInTheSky, filled in, and only then passed to
 * PrepareTweens.
 */
namespace GlassJaw;

// The big word behind the fighters, and the tip.
public sealed partial class LevelBuilder
{
    private const float IceBannerShift = 10;

    // By this level every kind of bonus level has been met once.
    private const int LastBonusLevelWithTip = 23;

    /// <summary>The small line above the banner, from a mark in parentheses in a lower-case level name.</summary>
    public static string GetSubText(string name)
    {
        // The first match wins, so a name with both (s) and (t) counts as slowmo. Marks are
        // compared by exact case, which is why PlaceBanner lowers the name first.
        LevelsManager.LevelMode? mode = Has("(slowmo)") || Has("(s)") ? LevelsManager.LevelMode.slowmo
            : Has("(i)") ? LevelsManager.LevelMode.icey
            : Has("(teamfight)") || Has("(t)") ? LevelsManager.LevelMode.teamfight
            : null;
        return mode == null ? "" : LevelsManager.GetLevelModeName(mode.Value).ToUpperInvariant();

        bool Has(string mark) => name.Contains(mark, StringComparison.Ordinal);
    }

    public static void CreateBackgroundText2(string name, Color color, string subtext, float yShift)
    {
        var banner = PlaceInTheSky(UiManager.i.backgroundText2Prefab);
        var text = banner.Require<Text>("Text");
        text.Owner.Rect.At += new Vector2(0, yShift);
        // The subtext arrives in capitals from GetSubText, but its localization key is lower case.
        // An empty subtext adds no line at all, so the main word keeps its place.
        var firstLine = subtext == "" ? ""
            : $"<cspace=+0.08em><size=25%><color=white>{Localization.Get("menus/" + subtext.ToLowerInvariant())}</color></size></cspace>\n";
        text.Value = firstLine + Localization.Get("menus/" + name);
        // Only the hue comes from the caller; the transparency set in the prefab is kept.
        text.Color = color.WithAlpha(text.Color.A);
        PrepareTweens(banner);
    }

    /// <summary>The box keeps its own colour in every arena.</summary>
    public static void CreateTipsText(int tipNumber, Color color)
    {
        var tip = PlaceInTheSky(UiManager.i.tipsTextPrefab);
        tip.Require<Text>("Backing/Text").Value = Localization.Get($"tips/{tipNumber}");
        PrepareTweens(tip);
    }

    private static SceneObject PlaceInTheSky(Template template)
    {
        var placed = Scene.Instantiate(template, ArenaRoot);
        placed.Require<WorldCanvas>().WorldCamera = UiManager.i.backgroundTextCamera;
        return placed;
    }

    private static void PlaceBanner(LevelData level)
    {
        var mode = LevelsManager.GetLevelMode(level);
        if (mode == LevelsManager.LevelMode.normal)
            return;

        var ui = UiManager.i;
        // Modes without a colour of their own, icey among them, share the slowmo colour.
        var color = mode switch
        {
            LevelsManager.LevelMode.bonus => ui.backgroundTextBonusColor,
            LevelsManager.LevelMode.teamfight => ui.backgroundTextTeamFightColor,
            LevelsManager.LevelMode.midboss => ui.backgroundTextMidBossColor,
            LevelsManager.LevelMode.boss => ui.backgroundTextBossColor,
            _ => ui.backgroundTextSlowmoColor,
        };
        var shift = mode == LevelsManager.LevelMode.icey ? IceBannerShift : 0;
        CreateBackgroundText2(LevelsManager.GetLevelModeName(mode), color, GetSubText(level.Name.ToLowerInvariant()), shift);
    }

    /// <summary>
    /// A tip number of 0 means the level has none. Ordinary levels have no upper limit here, while
    /// a bonus level shows its tip only in the first mode, with a level number other than -1 and no
    /// higher than 23.
    /// </summary>
    private static bool ShouldShowTip(LevelData level) =>
        !Utils.IsEditorCreateMode && level.tip != 0 && GameManager.i.boolSettings["tips"] && !IsCoop
        && (!IsBonusLevel || (LevelsManager.I.currentModeIndex == 0 && Loaded.levelNumber is not -1 and <= LastBonusLevelWithTip));

    /// <summary>
    /// Callers run this last, so that the tween group meets the object with its final text,
    /// position and colour.
    /// </summary>
    private static void PrepareTweens(SceneObject placed)
    {
        var group = placed.Require<TweenGroup>();
        group.SetAllCurrentValues();
        group.SetAllNonFloatFloats();
    }
}
