/*
 * Checks that Prefs brings values back with their types and survives faults, damage and a full
 * disk. Prefs is static: Attach loads from a folder, the setters change values in memory, and a
 * frame, a pause, Detach or another Attach leads to saving. Most tests use folders in memory, and
 * FaultyFolder wraps one to block or fail its operations. Purchase sets two values that belong
 * together, so a save holding just one of them would show.
 */
using System.Text;
using System.Threading;

namespace Quorrel.Tests.Platform;

public sealed class PrefsTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_come_back_from_the_disk_with_their_types()
    {
        using var disk = new TemporaryFolder();
        Prefs.Attach(new DiskSaveFolder(disk.Path));
        Prefs.SetInt("whole", int.MinValue);
        Prefs.SetFloat("round", 2f);
        Prefs.SetFloat("tiny", 1e-20f);
        // NaN and the lone surrogate below have no plain form in JSON or UTF-8. They are not read
        // back, but they must not keep the other values from being saved.
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString("name", "Mürr \"猫\"\n");
        Prefs.SetString("half an emoji", "a\uD83D");
        Prefs.SetString("digits", "7");

        // Attaching again without Detach must first save what is pending and let go of the folder,
        // or the values would be missing or the claim refused.
        Prefs.Attach(new DiskSaveFolder(disk.Path));

        Assert.Equal((int.MinValue, 2f, 1e-20f), (Prefs.GetInt("whole"), Prefs.GetFloat("round"), Prefs.GetFloat("tiny")));
        Assert.Equal("Mürr \"猫\"\n", Prefs.GetString("name"));
        // A value read as another type gives the default: 2f was saved as a float and "7" as a
        // string, and neither turns into an int.
        Assert.Equal((-1, -1, -1f, "none"),
            (Prefs.GetInt("round", -1), Prefs.GetInt("digits", -1), Prefs.GetFloat("whole", -1),
                Prefs.GetString("whole", "none")));
        Prefs.Detach();
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_has_quit()
    {
        using var disk = new TemporaryFolder();
        // The claim lasts only for this statement. Once it is disposed, the same folder can be
        // attached below.
        using (new DiskSaveFolder(disk.Path).Claim("prefs.lock"))
            Assert.Contains(disk.Path,
                Assert.Throws<SaveInUseException>(() => Prefs.Attach(new DiskSaveFolder(disk.Path))).Message);

        Prefs.Attach(new DiskSaveFolder(disk.Path));
        Prefs.Detach();
    }

    [Fact]
    public void Changes_are_saved_unasked_and_a_slow_disk_holds_up_no_frame()
    {
        var folder = new FaultyFolder(game.Save);
        Prefs.Attach(folder);
        // Closes the gate, so writes wait. If saving ran on the frame's own thread, the steps
        // would hang until the gate's time limit and then leave files behind, failing the check
        // for none.
        folder.Gate.Reset();

        Purchase(1);
        game.Step();
        Purchase(2);
        game.Run(1);
        Assert.Empty(game.Save.Files);

        folder.Gate.Set();
        // Frames keep running during the wait, because the first write may hold the older purchase
        // and the newer one needs another save.
        Assert.True(SpinWait.SpinUntil(() => game.Step().Save.Files.TryGetValue("prefs.json", out byte[]? bytes)
            && JsonTree.Parse(Encoding.UTF8.GetString(bytes))["bought"].Int == 2, TimeSpan.FromSeconds(20)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_at_any_file_operation_leaves_the_old_state_or_the_new(bool whileRepairing)
    {
        game.ExpectError("cannot be saved");
        List<int> outcomes = [];
        // Each round allows one more file operation before the fault. The limit must be high
        // enough for a whole save, or the new state would not appear among the outcomes.
        for (int operations = 0; operations < 12; operations++)
        {
            var files = SaveWithOnePurchase();
            // Cuts the main file short, so the old state has to come from the spare copy while the
            // new one is being saved.
            if (whileRepairing)
                files.Files["prefs.json"] = [.. "{ \"bought\": "u8];
            var folder = new FaultyFolder(files);
            Prefs.Attach(folder);
            // Set after attaching, so loading uses up none of the allowed operations.
            folder.OperationsLeft = operations;
            Purchase(2);

            // Saves the purchase through the failing folder, then loads what is left straight from
            // the files beneath it.
            Prefs.Attach(files);

            Assert.Equal(Prefs.GetInt("bought"), Prefs.GetInt("paid"));
            outcomes.Add(Prefs.GetInt("bought"));
        }
        Assert.Equal([1, 2], outcomes.Distinct());
        // Once enough operations succeed for the new state, allowing more must not bring the old
        // one back.
        Assert.Equal(outcomes.Order(), outcomes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"bought\": 7, \"pa")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{ \"bought\": null }")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        var files = SaveWithOnePurchase();
        // The second round damages the repaired save again and expects the next number, so the
        // file set aside first is not overwritten.
        foreach (string setAside in new[] { "prefs.json.damaged1", "prefs.json.damaged2" })
        {
            files.Files["prefs.json"] = Encoding.UTF8.GetBytes(damage);

            Prefs.Attach(files);
            Prefs.Detach();

            // Values stay readable after Detach.
            Assert.Equal(1, Prefs.GetInt("bought"));
            Assert.Equal(damage, Encoding.UTF8.GetString(files.Files[setAside]));
            Assert.Equal(files.Files["prefs.spare.json"], files.Files["prefs.json"]);
        }
    }

    [Fact]
    public void A_full_disk_is_logged_once_and_the_save_catches_up_when_there_is_room()
    {
        game.ExpectError("cannot be saved");
        var folder = new FaultyFolder(game.Save);
        Prefs.Attach(folder);
        folder.OperationsLeft = 0;
        Purchase(1);
        // Twelve seconds leave time for repeated attempts, which together may log only one
        // failure.
        game.Run(12);
        Engine.Pause(true);
        Assert.Single(game.Log, entry => entry.IsFailure);

        folder.OperationsLeft = int.MaxValue;
        // No frame follows before the check, so pausing must finish the save before it returns.
        Engine.Pause(true);

        Assert.True(game.Save.Exists("prefs.json"));
    }

    static void Purchase(int count)
    {
        Prefs.SetInt("paid", count);
        Prefs.SetInt("bought", count);
    }

    /// <summary>
    /// Detach finishes the save, and leaves a spare beside it that the damage test relies on.
    /// </summary>
    static MemorySaveFolder SaveWithOnePurchase()
    {
        var files = new MemorySaveFolder();
        Prefs.Attach(files);
        Purchase(1);
        Prefs.Detach();
        return files;
    }

    /// <summary>Fails every operation after a given number of them, and leaves a failed write half done.</summary>
    sealed class FaultyFolder(ISaveFolder inner) : ISaveFolder
    {
        public int OperationsLeft { get; set; } = int.MaxValue;

        public ManualResetEventSlim Gate { get; } = new(true);

        public IDisposable Claim(string file) => Pass().Claim(file);

        public bool Exists(string file) => Pass().Exists(file);

        public byte[] Read(string file) => Pass().Read(file);

        public void Move(string from, string to) => Pass().Move(from, to);

        /// <summary>
        /// Half the bytes are written first and without being counted, so a failure in Pass leaves
        /// a torn file, while a success overwrites it whole. The gate gives up after 20 seconds, so
        /// a forgotten one cannot block forever.
        /// </summary>
        public void Write(string file, byte[] bytes)
        {
            Gate.Wait(TimeSpan.FromSeconds(20));
            inner.Write(file, bytes[..(bytes.Length / 2)]);
            Pass().Write(file, bytes);
        }

        /// <summary>
        /// With 2 left, two calls pass and the third throws. The count then goes on below zero, so
        /// calls keep failing until a test sets a new one.
        /// </summary>
        ISaveFolder Pass() => OperationsLeft-- > 0 ? inner : throw new IOException("The disk is full.");
    }
}
