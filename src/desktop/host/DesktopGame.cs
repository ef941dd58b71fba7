using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Quorrel.Desktop;

/// <summary>One run of the game in a window, from start-up to quit.</summary>
public static class DesktopGame
{
    const int SlowestFrameRate = 15;
    const int FramesBetweenMemoryReadings = 120;

    /// <summary>Outlined texts are set in the heavy faces, the others in the plain ones: both are found here.</summary>
    static readonly TextStyle[] WarmUpStyles = [new() { Outline = Color.Black, OutlineWidth = 1 }, new()];

    /// <exception cref="DisplayException">There is no display.</exception>
    /// <exception cref="SaveInUseException">Another copy is running.</exception>
    public static void Run()
    {
        Journal.Written += ShowFailure;
        Host.DataFolder = DataFolder.Locate();
        Prefs.Attach(new DiskSaveFolder(Host.DataFolder));
        // Finding fonts and filling the catalog take as long as opening the window, and need none.
        Task[] preparing = [Task.Run(WarmUpText), Task.Run(GameContent.Register)];
        Host.Settings = SettingsFile.Load(Host.DataFolder, Console.Error);
        using var window = new GameWindow(Host.Settings.UseGraphicsCard, Host.Settings.FullScreen);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP);
        using var renderer = new Renderer();
        Task.WaitAll(preparing);
        DescribeHost();
        renderer.Pages.Preload();
        Host.ArtAhead = renderer.Pages.Expect;
        window.SetIcon(Sprite.Named("decor/clownfish"), renderer.Pages);

        var mixer = new Mixer();
        Speaker.Output = mixer;
        using var soundDevice = new SoundDevice(mixer);
        GameContent.Boot();
        Play(window, renderer, mixer);
        Engine.Quit();
    }

    /// <summary>The first signal ends the game in good order. Should that hang, a second one ends it at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        bool asked = false;
        return PosixSignalRegistration.Create(signal, context =>
        {
            (context.Cancel, asked) = (!asked, true);
            WindowEvents.AskToQuit();
        });
    }

    static void WarmUpText() =>
        Array.ForEach(WarmUpStyles, style => new TextBlock("0", style, default).Paint(1).Dispose());

    static void DescribeHost()
    {
        Host.DeviceName = Environment.MachineName;
        Host.SystemLanguage = SystemLanguage.Find() ?? Host.SystemLanguage;
        Host.LinkOpener = Links.Open;
        Native.Side = new StandIn();
        TextMeasure.Measure = TextBlock.Measure;
        Host.TextAhead = TextBlock.Rehearse;
    }

    /// <summary>The next start opens as this one was left.</summary>
    static void KeepFullScreen(bool on)
    {
        Host.Settings.FullScreen = on;
        SettingsFile.Save(Host.DataFolder, Host.Settings, Console.Error);
    }

    static void ShowFailure(JournalEntry entry)
    {
        if (entry.IsFailure)
            Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
    }

    static void Play(GameWindow window, Renderer renderer, Mixer mixer)
    {
        var events = new WindowEvents(window) { FullScreenSwitched = KeepFullScreen };
        var pacer = new FramePacer();
        var list = new DrawList();
        while (!Host.QuitRequested)
        {
            float seconds = pacer.AwaitFrame(Math.Max(SlowestFrameRate, Host.TargetFrameRate));
            events.Pump();
            mixer.Suspended = events.Minimised;
            if (events.Minimised)
                continue;
            if (Clock.Frame % FramesBetweenMemoryReadings == 0)
                Host.Memory = MemoryUse.OfProcess();
            Engine.Step(seconds);
            window.TakesText = TextInput.Focused is not null;
            Stage.Draw(list);
            window.Show(list, renderer);
        }
    }
}
