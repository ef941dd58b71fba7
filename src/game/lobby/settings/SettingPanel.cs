namespace Quorrel.Game;

/// <summary>The lobby's settings.</summary>
public sealed class SettingPanel : MyUIBase
{
    const string MailBody = "-----------------bubble------------- --\r\n";
    const int HarmlessTaps = 10;

    /// <summary>The toast's words before the address.</summary>
    public const string NoMailText = "No mail app. Write to us at";

    /// <summary>The off marks of the music and of the sound effects.</summary>
    public Node pausedERed = null!, pausedSRed = null!;

    /// <summary>The developer buttons.</summary>
    public Node Obj1 = null!, Obj2 = null!;

    /// <summary>Taps on the hidden developer spot.</summary>
    int gmindex;

    public static SettingPanel? action { get => field.OrNull(); private set; }

    public override void Show(object[] args)
    {
        action = this;
        base.Show(args);
        ShowSwitches();
        if (quorrelpindleSDK.Instance.getDebug() != 1)
            Obj1.Active = Obj2.Active = false;
    }

    /// <summary>Switches the music.</summary>
    public void ClickE()
    {
        AudioManage.FlipMusic();
        ShowSwitches();
    }

    /// <summary>Switches the sound effects.</summary>
    public void ClickS()
    {
        AudioManage.FlipEffects();
        ShowSwitches();
    }

    public void ClickLanguage() => MyUiManager.OpenUI<LanguagePanel>();

    /// <summary>Begins a mail to the makers; where nothing takes it, a toast tells where to write.</summary>
    public void ClickUs()
    {
        string address = Host.Settings.ContactAddress;
        string escaped = string.Join('@', address.Split('@').Select(Uri.EscapeDataString));
        if (Uri.TryCreate($"mailto:{escaped}?subject=&body={Uri.EscapeDataString(MailBody)}", UriKind.Absolute, out var link)
            && Host.LinkOpener?.Invoke(link) == true)
            return;
        MyUiManager.OpenUI<zdqWarnUI>(DataMathLangauge.Instance.GetKeyAndType(NoMailText) + "\n" + address);
    }

    /// <summary>The hidden developer spot.</summary>
    public void gmdebug1()
    {
        if (++gmindex <= HarmlessTaps)
            return;
        quorrelpindleSDK.Instance.iosdebug = true;
        Obj1.Active = Obj2.Active = true;
    }

    /// <summary>Switches the boards' developer tools on.</summary>
    public void debugkai() => ReloadWithDebug(true);

    /// <summary>Switches the boards' developer tools off.</summary>
    public void debugkai1() => ReloadWithDebug(false);

    void ShowSwitches() => (pausedERed.Active, pausedSRed.Active) = (!AudioManage.orMusic, !AudioManage.orMusicEffect);

    void ReloadWithDebug(bool on)
    {
        Close();
        DebugPanel.StoreDeveloperSwitch(on);
        Transition.LoadLevel(SceneType.QuorrelMap);
    }
}
