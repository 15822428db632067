/*
 * Kills the game at chosen moments of its save on exit and checks that the player's progress
 * survives. The test loops over KillWhileSaving, which starts a game, asks it to end, kills it and
 * names what it left in the folder. The home folder is shared by all the runs, so each has to
 * recover from the one before.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace GlassJaw.Tests;

/// <summary>For the long run: <c>GLASSJAW_KILLS=100 ./test.sh --filter KillTests</c>.</summary>
public sealed class KillTests(ITestOutputHelper report) : IDisposable
{
    private readonly PlayerHome home = new();

    private string SavePath => Path.Combine(home.Folder, GameManager.SaveFileName + ".json");

    public void Dispose() => home.Dispose();

    [LinuxFact]
    public void KillsInTheMiddleOfSavingLoseNothingThatHadBeenWritten()
    {
        var wanted = int.Parse(Environment.GetEnvironmentVariable("GLASSJAW_KILLS") ?? "3", CultureInfo.InvariantCulture);
        home.SkipTutorial();
        var progress = Progress();
        using var display = new VirtualDisplay();

        // Each run starts from the wreck that the last one left. A kill that comes too late is checked too, but does not count.
        var outcomes = new List<string>();
        while (outcomes.Count(outcome => outcome != "too late") < wanted)
        {
            // Late kills don't count towards the goal, so the attempts need a limit: 45 for three
            // wanted kills.
            Assert.True(outcomes.Count < 5 * wanted + 30, "the kills keep missing the save");
            var playTime = home.PlayTime;

            outcomes.Add(KillWhileSaving(display, moment: outcomes.Count % 3));

            Assert.Equal(progress, Progress());
            // A late kill finds the save finished, so the play time has grown. After any other,
            // the previous save must still be the one that loads.
            Assert.True(outcomes[^1] == "too late" ? home.PlayTime > playTime : home.PlayTime == playTime, $"{outcomes[^1]}: {playTime} s became {home.PlayTime} s");
            Assert.Empty(Directory.GetFiles(home.Folder, "*unreadable*"));
        }

        report.WriteLine(string.Join(", ", outcomes.CountBy(outcome => outcome).Select(entry => $"{entry.Key}: {entry.Value}")));
    }

    private string KillWhileSaving(VirtualDisplay display, int moment)
    {
        using var game = new GameProcess(display, home.Folder, ["--software"]);
        game.WaitForLine("state: TitleScreen");

        var temporaryPath = Path.Combine(home.Folder, $"{GameManager.SaveFileName}.{game.Id}.tmp");
        // For a missing file the write time is a fixed early date, not an exception, so HasBegun
        // works whether or not a file of that name was left over.
        var (leftOver, hadSave) = (File.GetLastWriteTimeUtc(temporaryPath), File.Exists(SavePath));
        bool HasBegun() => File.GetLastWriteTimeUtc(temporaryPath) != leftOver;
        // Moment 0 waits until the old save is moved away, 1 until the new file has content or is
        // gone again, and 2 only until it is touched. Without an old save, 0 falls back to the
        // last.
        Func<bool> isTime = moment switch
        {
            0 when hadSave => () => !File.Exists(SavePath),
            1 => () => HasBegun() && new FileInfo(temporaryPath) is not { Exists: true, Length: 0 },
            _ => HasBegun,
        };

        // A save takes about a millisecond, so there is no time to sleep.
        game.Signal("TERM");
        for (var waited = Stopwatch.StartNew(); !isTime() && !game.HasExited;)
            Assert.True(waited.Elapsed.TotalMinutes < 3, "the game neither saved nor ended");
        game.Kill();

        return !File.Exists(temporaryPath) ? "too late"
            : new FileInfo(temporaryPath).Length == 0 ? "new file empty"
            : File.Exists(SavePath) ? "new file written" : "old file moved away";
    }

    /// <summary>
    /// Holds only values that a visit to the title screen leaves alone, so the text must stay
    /// identical. A missing key throws.
    /// </summary>
    private string Progress() => string.Join('\n',
        ((string[])["gold", "firstTimeUser", "installDate", GameManager.LevelProgressKey(0, isCoop: false), "Equipped", "VSSettings"])
        .Select(key => home.Save.Load<JsonNode?>(key, null)?.ToJsonString() ?? throw new InvalidDataException($"the saved '{key}' is lost")));
}
