namespace GlassJaw.Playtest;

/// <summary>Random sets of options that the versus screen allows. Each must build, and play to a winner.</summary>
public sealed class VersusSeries(Options options) : FightSeries(options)
{
    public override List<FightCard> Cards() =>
    [
        .. from number in Enumerable.Range(1, Options.Number("count", 40))
           where Options.Number("level", number) == number
           select new FightCard("versus", $"options {number}", Rounds: 0, () => Start(new Rng(Options.Seed * 100_000L + number))) { PlaysToAWinner = true },
    ];

    private static void Start(Rng rng)
    {
        do
            RollOptions(rng);
        while (UiManager.i.CheckVSSettingDependantOptions(false));
        UiManager.i.MainMenuVSSettingsFightButtonPressed();
    }

    // One or two options a row: fuller rows would hide a draw that runs out of options.
    private static void RollOptions(Rng rng)
    {
        foreach (var (row, options) in GameManager.i.vSSettings)
        {
            var names = options.Keys.ToList();
            names.ForEach(name => options[name] = false);
            for (var picks = rng.Range(1, 3); picks > 0; picks--)
            {
                var name = rng.Pick(names);
                options[name] = true;
                UiManager.i.ToggleExclusiveOption($"{row}_{name}");
            }
        }
    }
}
