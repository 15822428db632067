namespace GlassJaw.Tests;

/// <summary>Tables that pair by position across files are checked at load, and a gap is named by file and line.</summary>
public sealed class ContentTableTests
{
    // Cuts the list's record from there to the next.
    private const string Record = "-";

    [Theory]
    [InlineData("fighters/boss/strikes.yaml", "  - name: Flying Knee", Record, "managers/character-creation-manager",
        "fighters/boss/clips.yaml:87: StartStrike(2) starts DefaultOffenseDoubleDownHold, strike 2, but strikes holds only 2 strikes")]
    [InlineData("fighters/boss/clips.yaml", "StartStrike(2)", "StartStrike(3)", "managers/character-creation-manager",
        "fighters/boss/clips.yaml:87: StartStrike(3) names no slot: a fighter of this style has 3, 0 to 2")]
    [InlineData("fighters/mid-boss/strikes.yaml", "strikeType: OffenseUp", "strikeType: OffenseDoubleDownHold", "managers/character-creation-manager",
        "fighters/mid-boss/strikes.yaml:4: the strike 'High Kick' pairs with CombatManager.Strikes.DefaultOffenseUp, so its strikeType is OffenseUp, not OffenseDoubleDownHold")]
    [InlineData("managers/combat-manager.yaml", "    - name: Head Slam", Record, "managers/combat-manager",
        "managers/combat-manager.yaml:4: strikeDatas holds 4 strikes and CombatManager.Strikes 5 members; they pair by position")]
    [InlineData("managers/combat-manager.yaml", "strikeType: OffenseDoubleDownHold", "strikeType: OffenseUp", "managers/combat-manager",
        "managers/combat-manager.yaml:44: the strike 'Head Butt' pairs with CombatManager.Strikes.DefaultOffenseDoubleDownHold, so its strikeType is OffenseDoubleDownHold, not OffenseUp")]
    [InlineData("levels/modes.yaml", "      - levels/boss/watch-tower\n", "", "levels/modes#boss",
        "levels/modes.yaml:30: the mode lists 6 arenas and ArenaData.Arena has 7 members; every mode lists them all")]
    [InlineData("levels/modes.yaml", "      - levels/boss/city\n      - levels/boss/forest", "      - levels/boss/forest\n      - levels/boss/city", "levels/modes#boss",
        "levels/modes.yaml:30: arena 3 is 'Forest', where ArenaData.Arena has City")]
    public void AGapBetweenTablesIsAContentError(string file, string cut, string put, string asset, string error)
    {
        using var content = ScratchContent.OverTheGame((file, Broken(file, cut, put)));

        Assert.Equal(error, Assert.Throws<ContentException>(() => Content.Load<Asset>(asset)).Message);
    }

    /// <summary>The file with <paramref name="cut"/> replaced, or with the record that begins there cut out.</summary>
    private static string Broken(string file, string cut, string put)
    {
        var text = File.ReadAllText(Path.Combine(GameDriver.ProjectFolder, "content", file)).ReplaceLineEndings("\n");
        Assert.True(text.Contains(cut, StringComparison.Ordinal), $"{file} no longer holds '{cut}'");
        if (put != Record)
            return text.Replace(cut, put, StringComparison.Ordinal);

        // The record ends where a line is no deeper than its dash.
        var lines = text.Split('\n').ToList();
        var first = lines.FindIndex(line => line.StartsWith(cut, StringComparison.Ordinal));
        var depth = cut.IndexOf('-');
        lines.RemoveRange(first, 1 + lines.Skip(first + 1).TakeWhile(line => line.Trim() == "" || line.TakeWhile(letter => letter == ' ').Count() > depth).Count());
        return string.Join('\n', lines);
    }
}
