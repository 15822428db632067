using System.Globalization;
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>One bonus level, played by <see cref="BonusPlayer"/>s from the title screen to its result.</summary>
public sealed class BonusRun
{
    private readonly GameDriver game;
    private readonly float goldBefore = GameManager.i.Gold;
    private readonly List<IEnumerator<int>> players;

    public BonusRun(GameDriver game, LevelData level, int mode = 0, bool coop = false, int arena = 1)
    {
        this.game = game;
        FightCard.InCampaign(mode, arena, 0, coop, () => level)();
        game.WaitFor(GameStates.Round);
        players = [.. LoadedLevelManager.I.teamOneKnockables.Select(fighter => new BonusPlayer(fighter).Play().GetEnumerator())];
    }

    public static float Won => GameManager.i.totalBonusLevelGoldGained;

    /// <summary>Plays until that holds or the time is up.</summary>
    public BonusRun PlayUntil(Func<bool> done)
    {
        for (; GameManager.i.currentState == GameStates.Round && !done(); game.Step())
            players.ForEach(player => player.MoveNext());
        return this;
    }

    public BonusRun Play(float seconds)
    {
        var end = Time.RealNow + seconds;
        return PlayUntil(() => Time.RealNow >= end);
    }

    /// <summary>Plays to the result, and fails unless the gold on both displays, in the purse and in the save file all agree.</summary>
    public float Finish()
    {
        PlayUntil(() => false);
        game.RunUntil("the result is in", () => game.IsAtRest && game.CanClick(GameDriver.BonusHomeButton));
        (string Where, float Gold)[] counts =
        [
            ("counter", Shown("Bonus Hud/Top Group/Gold Group/Grouper/Text")),
            ("result", Shown("Level End/Bonus Panel/Gold Panel/Gold Group/Text")),
            ("purse", GameManager.i.Gold - goldBefore),
            ("save file", GameManager.i.saveFile.Load("gold", 0f) - goldBefore),
        ];
        return counts.All(count => count.Gold == Won) ? Won : throw new PlaytestFailure($"{Won} gold was won, but: {string.Join(", ", counts)}");
    }

    /// <summary>From the result to the title screen, where the gold must reach the disk.</summary>
    public void GoHome()
    {
        game.DismissAlerts().ClickAndWait(GameDriver.BonusHomeButton).WaitFor(GameStates.TitleScreen);
        game.RunUntil("the save file is written", () => !GameManager.i.doSyncSaveFile);
        if (game.SavedOnDisk().Load("gold", 0f) is var stored && stored != goldBefore + Won)
            throw new PlaytestFailure($"{Won} gold was added to {goldBefore}, but the disk has {stored}");
    }

    private float Shown(string path) => float.Parse(game.Ui(path).Require<Text>().Value, CultureInfo.InvariantCulture);
}
