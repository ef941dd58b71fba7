/*
 * Tests the desktop host's settings file and its choice of links to open. The settings tests work
 * on a real file in a temporary folder: they write or edit its text, call Load or Save, and then
 * compare both the resulting settings and the text left on disk. The text matters because owners
 * edit this file by hand, so their comments, spelling and unknown keys have to survive.
 */
using Quorrel.Desktop;

namespace Quorrel.Tests.Desktop;

public sealed class HostTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// file.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("quorrel-host").FullName;

    string SettingsPath => Path.Combine(folder, SettingsFile.Name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_first_start_writes_settings_that_can_be_edited()
    {
        Assert.False(SettingsFile.Load(folder, TextWriter.Null).Debug);
        // Reads the file that the Load above has just written. If the key were spelt otherwise,
        // Replace would change nothing and the next check would fail.
        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace("\"debug\": false", "\"debug\": true"));
        Assert.Equal(new Settings { Debug = true }, SettingsFile.Load(folder, TextWriter.Null));
    }

    [Theory]
    [InlineData("{ // mine\n \"Debug\": true, \"theme\": \"dark\", }")]
    [InlineData("{}")]
    [InlineData("/* mine */ { }")]
    public void An_older_file_gains_the_settings_it_lacks_and_keeps_its_own_text(string text)
    {
        File.WriteAllText(SettingsPath, text);
        var settings = SettingsFile.Load(folder, TextWriter.Null);

        string written = File.ReadAllText(SettingsPath);
        Assert.Equal(text.Contains("Debug"), settings.Debug);
        // A second Load must find nothing left to add: same settings, same text.
        Assert.Equal(settings, SettingsFile.Load(folder, TextWriter.Null));
        Assert.Equal(written, File.ReadAllText(SettingsPath));
        // Without its closing brace and spaces, the old text must still be the beginning of the
        // new one. For "{}" that is only "{", for the first case everything up to the last comma.
        Assert.StartsWith(text.TrimEnd('}', ' '), written);
        Assert.Contains("\"fullScreen\": false", written);
    }

    [Fact]
    public void Full_screen_is_kept_for_the_next_start_in_the_owners_own_words()
    {
        var settings = SettingsFile.Load(folder, TextWriter.Null);
        Assert.False(settings.FullScreen);
        // Changes the key's case and adds a comment, so Load has to ignore case and Save may
        // replace nothing but the value.
        string mine = File.ReadAllText(SettingsPath).Replace("\"fullScreen\": false", "\"FULLSCREEN\": false // for the big screen");
        File.WriteAllText(SettingsPath, mine);

        settings.FullScreen = true;
        SettingsFile.Save(folder, settings, TextWriter.Null);

        Assert.True(SettingsFile.Load(folder, TextWriter.Null).FullScreen);
        Assert.Equal(mine.Replace("false // for", "true // for"), File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("{ \"debug\": tr")]
    [InlineData("{ \"contactAddress\": null }")]
    public void Damaged_settings_are_reported_and_left_alone(string text)
    {
        File.WriteAllText(SettingsPath, text);
        var complaints = new StringWriter();

        // One case is cut off, the other is well-formed but holds a null. Both give the defaults.
        Assert.Equal(new Settings(), SettingsFile.Load(folder, complaints));
        Assert.Contains(SettingsFile.Name, complaints.ToString());
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// "--help" parses as a relative Uri, whose Scheme property throws, so MayOpen has to refuse it
    /// without asking for the scheme.
    /// </summary>
    [Theory]
    [InlineData("mailto:cat@quorrel.example?subject=Hello", true)]
    [InlineData("https://quorrel.example/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("smb://host/share", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens) =>
        Assert.Equal(opens, Links.MayOpen(new Uri(link, UriKind.RelativeOrAbsolute)));
}
