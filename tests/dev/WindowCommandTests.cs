/*
 * Checks how a save folder passes through WindowCommand and how Folders.CopyFiles merges one
 * folder into another. The first test seeds a save, runs the command on it and reads the same
 * files back; the second needs no game. Both work in temporary folders that are removed on
 * disposal.
 */
using System.Text.Json.Nodes;
using Quorrel.Dev;

namespace Quorrel.Tests.Dev;

public sealed class WindowCommandTests
{
    [Fact]
    public void A_save_folder_is_where_the_real_game_starts_from_and_what_it_leaves_behind()
    {
        using var save = new TemporaryFolder();
        string prefs = Path.Combine(save.Path, "prefs.json");
        // Three values go in, so a count above three afterwards shows that the game added its own
        // while keeping these.
        File.WriteAllText(prefs, """{"qorldbPassLevel": 30, "qorldbSelectLevel": 30, "qorldbCoin": 1234}""");
        // There is no fullScreen entry here; finding one later proves that the settings were
        // written back.
        File.WriteAllText(Path.Combine(save.Path, "settings.json"), """{"debug": false}""");

        Assert.Equal(0, new WindowCommand().Run(["save", save.Path, "wait", "3"]));

        JsonNode written = JsonNode.Parse(File.ReadAllText(prefs))!;
        Assert.Equal(30, (int)written["qorldbPassLevel"]!);
        Assert.Equal(1234, (int)written["qorldbCoin"]!);
        Assert.True(written.AsObject().Count > 3, "the game's own values were not written back");
        Assert.Contains("\"fullScreen\"", File.ReadAllText(Path.Combine(save.Path, "settings.json")));
    }

    [Fact]
    public void Copying_a_save_keeps_its_subfolders_and_replaces_files_of_the_same_name()
    {
        using var from = new TemporaryFolder();
        using var to = new TemporaryFolder();
        // The target has no Log folder, so the copy has to create it.
        Directory.CreateDirectory(Path.Combine(from.Path, "Log"));
        File.WriteAllText(Path.Combine(from.Path, "Log", "a.txt"), "new log");
        File.WriteAllText(Path.Combine(from.Path, "prefs.json"), "new");
        File.WriteAllText(Path.Combine(to.Path, "prefs.json"), "old");
        // Exists only in the target, and must survive because the copy merges and does not clear.
        File.WriteAllText(Path.Combine(to.Path, "other.json"), "kept");

        Folders.CopyFiles(from.Path, to.Path);

        Assert.Equal("new", File.ReadAllText(Path.Combine(to.Path, "prefs.json")));
        Assert.Equal("new log", File.ReadAllText(Path.Combine(to.Path, "Log", "a.txt")));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(to.Path, "other.json")));
    }
}
