/*
 * Checks that saved values survive crashes, refused disk access, unreadable files and bad entries.
 * A test prepares files in a temporary folder, often with WriteGold, and opens a SaveFile over a
 * Disk subclass that fails or records calls. It then usually opens a second SaveFile on a plain
 * disk, so that the check sees what reached the disk and not what the first one holds in memory.
 * The folder belongs to the test instance and is deleted with its contents at the end.
 */
namespace GlassJaw.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glassjaw-").FullName;

    private string MainPath => Path.Combine(folder, "Save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("none", 0)]
    [InlineData("good", 2)]
    [InlineData("broken", 1)]
    public void AKillAtAnyStepLeavesTheOldValuesOrTheNew(string before, int old)
    {
        // Each round fails one write or rename later than the last, until a save gets through
        // untouched. The number of steps is thus not fixed here and may differ between the three
        // starting states.
        for (var step = 0; ; step++)
        {
            // Clears what the interrupted round left, so that every round begins from the same
            // state.
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            if (before != "none")
                WriteGold(1, 2);
            if (before == "broken")
                File.WriteAllText(MainPath, "{\"gold\": 2");

            try
            {
                // Opening belongs inside the try, since setting a broken file aside can use up a
                // step too. The cancellation plays the kill: it passes through Write, which turns
                // an IOException into a false result.
                var file = Open(new FailingDisk(step, new OperationCanceledException()));
                file.Save("gold", 3);
                file.Save("stars", 3);
                file.Write();
            }
            catch (OperationCanceledException)
            {
                // Both keys were saved with the same number, so a mixture of old and new would
                // show. With "broken" the main file is cut short, so the backup's 1 is the old
                // value.
                Assert.Equal((old, old), (Open().Load("gold", 0), Open().Load("stars", 0)));
                continue;
            }

            Assert.True(step >= 2, "the write was never interrupted");
            Assert.Equal((3, 3), (Open().Load("gold", 0), Open().Load("stars", 0)));
            return;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"gold\": 5, \"sta")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    public void AnUnreadableFileIsSetAsideEachTimeAndTheBackupIsUsed(string text)
    {
        // The second round must create unreadable-2 beside unreadable-1, not replace it. WriteGold
        // leaves 2 in the main file and 1 in the backup, which is why 1 is loaded.
        for (var time = 1; time <= 2; time++)
        {
            WriteGold(1, 2);
            File.WriteAllText(MainPath, text);

            var file = Open();
            Assert.Equal(1, file.Load("gold", 0));
            Assert.True(file.Write());
            Assert.Equal(text, File.ReadAllText(Path.Combine(folder, $"Save.unreadable-{time}.json")));
        }
    }

    [Fact]
    public void AFileThatCouldNotBeSetAsideAtFirstIsStillNotOverwritten()
    {
        File.WriteAllText(MainPath, "precious");

        // The first rename or write is refused, yet Write succeeds. Setting the file aside
        // therefore has to be tried again before the main file is replaced, or its text would be
        // lost.
        Assert.True(Open(new FailingDisk(0, new UnauthorizedAccessException())).Write());

        Assert.Equal("precious", File.ReadAllText(Path.Combine(folder, "Save.unreadable-1.json")));
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(int.MaxValue, 2, false)]
    public void AFileThatTheDiskWillNotReadIsTriedAgainAndNeverSetAsideOrOverwritten(int refusals, int loaded, bool writes)
    {
        // Leaves 3 in the main file and 2 in the backup. One refusal is overcome by trying again
        // and gives 3; endless refusals give the backup's 2, and Write must then decline, because
        // the main file may hold newer values.
        WriteGold(2, 3);
        var log = new List<string>();
        Log.Written += log.Add;
        try
        {
            var file = Open(new RefusingReads(MainPath, refusals));
            Assert.Equal(loaded, file.Load("gold", 0));
            file.Save("gold", 4);

            Assert.Equal(writes, file.Write());
            Assert.Equal(writes ? 4 : 3, Open().Load("gold", 0));
            Assert.Empty(Directory.GetFiles(folder, "*unreadable*"));
            Assert.Equal(!writes, log.Any(line => line.Contains("not writing")));
        }
        finally
        {
            // Log.Written is static and would keep this list alive and filling during later tests.
            Log.Written -= log.Add;
        }
    }

    [Fact]
    public void EachProcessWritesATemporaryFileOfItsOwnAndClearsThoseOfTheDead()
    {
        // The test counts on no process having the ID int.MaxValue and on process 1 running, as it
        // does on Unix-like systems.
        var orphan = Path.Combine(folder, $"Save.{int.MaxValue}.tmp");
        var ours = Path.Combine(folder, $"Save.{Environment.ProcessId}.tmp");
        var living = Path.Combine(folder, "Save.1.tmp");
        File.WriteAllText(orphan, "{}");
        File.WriteAllText(living, "{}");
        var writes = new List<string>();

        Open(new WatchedDisk(writes)).Write();

        // The temporary file is the sole target of Write; the main file gets its content by a
        // rename, so it is never seen half written.
        Assert.Equal([ours], writes);
        Assert.False(File.Exists(orphan));
        Assert.True(File.Exists(living));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ARefusedWriteLosesNothingAndCanBeTriedAgain(int step)
    {
        WriteGold(1);
        var file = Open(new FailingDisk(step, new IOException("the disk is full")));
        file.Save("gold", 2);

        // A refusal is reported as false, which for step 2 means that a save over an existing file
        // takes at least three writes and renames. The old value must be loadable after each, and
        // the same SaveFile must still hold the new one for the second try.
        Assert.False(file.Write());
        Assert.Equal(1, Open().Load("gold", 0));
        Assert.True(file.Write());
        Assert.Equal(2, Open().Load("gold", 0));
    }

    [Fact]
    public void ABadValueCostsOnlyItselfAndUnknownKeysSurvive()
    {
        File.WriteAllText(MainPath, """
            {"gold": "lots", "sound": 7, "huge": 1e99, "name": null, "music": 0.5, "future": {"a": [1]},
             "stars": [[1, "x", 3], 4, [2]], "worn": {"A": 1, "B": false, "Nonsense": 2, "C": 3}}
            """);

        var file = Open();
        // "lots" is no number, 7 fails the check, and 1e99 does not fit a float, so these three
        // give their fallbacks, while 0.5 is read as it stands.
        Assert.Equal([10, 1, 0, 0.5f], [file.Load("gold", 10f), file.Load("sound", 1f, value => value <= 1), file.Load("huge", 0f), file.Load("music", 1f)]);
        Assert.Equal("none", file.Load("name", "none"));
        // A bad element becomes its type's default and keeps its place: "x" turns into 0 and 4
        // into an empty list. Dropping them would shift later entries. In the dictionary below, a
        // bad key or value removes just that pair.
        Assert.Equal([[1, 0, 3], [], [2]], file.Load<List<List<int>>>("stars", []));
        Assert.Equal(new() { [Key.A] = 1, [Key.C] = 3 }, file.Load<Dictionary<Key, int>>("worn", []));

        file.Write();
        Assert.Equal([1], Open().Load<Dictionary<string, List<int>>>("future", [])["a"]);
    }

    private SaveFile Open(Disk? disk = null) => new(folder, "Save", disk);

    /// <summary>
    /// Writes after every amount, so the last ends up in the main file and the one before it in the
    /// backup.
    /// </summary>
    private void WriteGold(params int[] amounts)
    {
        var file = Open();
        foreach (var amount in amounts)
        {
            file.Save("gold", amount);
            file.Save("stars", amount);
            file.Write();
        }
    }

    /// <summary>Will not read the one file, the given number of times.</summary>
    private sealed class RefusingReads(string refused, int refusals) : Disk
    {
        /// <summary>
        /// The path is tested first, so reads of other files do not use up a refusal.
        /// </summary>
        public override byte[]? Read(string path) =>
            path == refused && refusals-- > 0 ? throw new IOException("the file is in use by another program") : base.Read(path);
    }

    private sealed class WatchedDisk(List<string> writes) : Disk
    {
        public override void Write(string path, byte[] bytes)
        {
            writes.Add(path);
            base.Write(path, bytes);
        }
    }

    /// <summary>Fails once, at the given step. A write gets half way first.</summary>
    private sealed class FailingDisk(int step, Exception failure) : Disk
    {
        public override void Write(string path, byte[] bytes)
        {
            // Writes and renames share one countdown, starting at 0. It goes negative after the
            // failure, so later calls succeed and a retry can be tested.
            var fails = step-- == 0;
            base.Write(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
            if (fails)
                throw failure;
        }

        public override void Rename(string from, string to)
        {
            // Throws before renaming, so a failed rename leaves both names as they were.
            if (step-- == 0)
                throw failure;
            base.Rename(from, to);
        }
    }
}
