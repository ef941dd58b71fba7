namespace Quorrel.Game;

/// <summary>
/// Plays music and effects by logical name, which the table <see cref="DataGameAudio"/> turns into a clip. In the names of
/// its members "M" and "Mg" stand for music and "ME" for a sound effect.
/// </summary>
public static class AudioManage
{
    public const string ClipFolder = "zintAudio/";

    const string MusicKey = "qorldbMusic";
    const string EffectsKey = "qorldbMusicEffect";
    const int MostStartsASecond = 8;
    const float StopFadeSeconds = 0.5f;

    static readonly Dictionary<string, Sound> audioClip = [];

    /// <summary>The one reusable speaker of each clip.</summary>
    static readonly Dictionary<string, Speaker> catAudioSourceMEP = [];

    /// <summary>For each clip, the clock seconds of its recent one-shot starts.</summary>
    static readonly Dictionary<string, Queue<long>> _3dTimeME_Dic = [];

    /// <summary>The node that holds every speaker.</summary>
    static Node? musicGame;

    static AudioManageObj musicGameObj = null!;

    /// <summary>The music speaker.</summary>
    public static Speaker? audioBgAS { get; private set; }

    /// <summary>The music last asked for, even if music was switched off.</summary>
    public static string currentMg { get; private set; } = "";

    /// <summary>The player's music switch.</summary>
    public static bool orMusic
    {
        get => Prefs.GetInt(MusicKey, 1) == 1;
        set => Prefs.SetInt(MusicKey, value ? 1 : 0);
    }

    /// <summary>The player's sound effects switch.</summary>
    public static bool orMusicEffect
    {
        get => Prefs.GetInt(EffectsKey, 1) == 1;
        set => Prefs.SetInt(EffectsKey, value ? 1 : 0);
    }

    static string GameMusic => "bg_music_game" + UserDataes.DB_SelectLevel % 2;

    public static void Init() => HostNode();

    /// <summary>The click of a button.</summary>
    public static void Bt() => Play2DME("button");

    /// <summary>The lobby's music.</summary>
    public static void BG_PlayLevel() => PlayM("bg_music_level", true);

    /// <summary>A board's music; odd and even levels have different tunes.</summary>
    public static void BG_PlayGame() => PlayM(GameMusic, true);

    /// <summary>Has the board's tune read before it plays: it is megabytes, read otherwise in the board's first frame.</summary>
    public static void ReadGameMusicAhead()
    {
        if (orMusic)
            Load(ClipNameOf(GameMusic))?.ReadAhead();
    }

    /// <summary>Stores the music switch, and starts or pauses the music to match.</summary>
    public static void SwitchMusic(bool on)
    {
        orMusic = on;
        if (on)
            PlayCurrentMg();
        else
            StopAllMg();
    }

    /// <summary>The music button: a click, then the music switch the other way.</summary>
    public static void FlipMusic()
    {
        Bt();
        SwitchMusic(!orMusic);
    }

    /// <summary>The sound button. Its click comes after the switch, so it is heard only when the sounds come on.</summary>
    public static void FlipEffects()
    {
        orMusicEffect = !orMusicEffect;
        Bt();
    }

    public static void PlayCurrentMg()
    {
        if (currentMg != "")
            PlayM(currentMg, true);
    }

    public static void PlayM(string musicName, bool isStopLastBGM)
    {
        currentMg = musicName;
        string clipName = ClipNameOf(musicName);
        if (isStopLastBGM)
            StopAllMg();
        if (orMusic)
            Play2DM(clipName);
    }

    /// <summary>Plays a clip as music, whatever the music switch says.</summary>
    public static void OpenAllM(string name) => Play2DM(name);

    public static void StopAllMg() => audioBgAS.OrNull()?.Pause();

    /// <summary>Fades a speaker out, then pauses it.</summary>
    public static void StopLerp(Speaker source) =>
        source.ValueTo(() => source.Volume, volume => source.Volume = volume, 0, StopFadeSeconds).OnDone(source.Pause);

    public static void StopAllME()
    {
        foreach (var speaker in catAudioSourceMEP.Values)
            speaker.Stop();
    }

    public static void PlayME(string musicName) => Play2DME(musicName);

    /// <summary>Plays an effect that never overlaps itself: a second call starts it again.</summary>
    public static void Play2DME(string musicName)
    {
        if (!orMusicEffect)
            return;
        string clipName = ClipNameOf(musicName);
        var host = HostNode();
        if (Load(clipName) is not { } clip)
            return;
        if (!catAudioSourceMEP.TryGetValue(clipName, out var speaker))
            catAudioSourceMEP[clipName] = speaker = host.Add(new Speaker { Clip = clip });
        speaker.Play();
    }

    /// <summary>Plays an effect on a speaker of its own, so that it may overlap itself a few times a second.</summary>
    public static Speaker? Play3DME(string musicName)
    {
        if (!orMusicEffect)
            return null;
        string clipName = ClipNameOf(musicName);
        long second = Ulti.GetCurrentSecond();
        var starts = StartsWithin(second, clipName);
        if (starts.Count >= MostStartsASecond || Load(clipName) is not { } clip)
            return null;

        var speaker = Node.Create(clipName, HostNode()).Add(new Speaker { Clip = clip });
        speaker.Play();
        starts.Enqueue(second);
        speaker.Node.Destroy(clip.Length);
        return speaker;
    }

    /// <summary>
    /// Reads ahead the short clips of the table, where a device plays them: the first sound of each kind would otherwise be
    /// read from its file in the frame that plays it, and a blast plays many kinds at once.
    /// </summary>
    public static void FetchEffectsAhead()
    {
        if (Speaker.Output is null)
            return;
        var table = DataGameAudio.Instance;
        foreach (string name in table.dDataObj.Keys)
            Load(table.GetKeyAndType(name, DataGameAudioType.name))?.FetchAhead();
    }

    static Queue<long> StartsWithin(long second, string clipName)
    {
        if (!_3dTimeME_Dic.TryGetValue(clipName, out var starts))
            _3dTimeME_Dic[clipName] = starts = [];
        // Later stamps go too, or a clock set back would mute the clip until it had caught up.
        while (starts.TryPeek(out long stamp) && stamp != second)
            starts.Dequeue();
        return starts;
    }

    static void Play2DM(string clipName)
    {
        HostNode();
        if (Load(clipName) is not { } clip || audioBgAS is not { } music)
            return;
        if (music.Clip != clip)
        {
            music.Clip = clip;
            music.Loop = true;
            // The fade below runs as well, so a new tune comes in twice as fast as a repeated one.
            musicGameObj.Run(AudioManageObj.BG(music));
        }
        musicGameObj.Run(AudioManageObj.BG(music));
        music.Play();
    }

    static Node HostNode()
    {
        if (musicGame.IsAlive())
            return musicGame;
        musicGame = Node.Create(nameof(AudioManageObj));
        musicGame.KeepAcrossScenes();
        musicGameObj = musicGame.Add<AudioManageObj>();
        audioBgAS = musicGame.Add<Speaker>();
        catAudioSourceMEP.Clear();
        return musicGame;
    }

    /// <summary>An empty name is how a table says "no sound"; any other name without a row is a fault in the content.</summary>
    static string ClipNameOf(string musicName)
    {
        if (string.IsNullOrEmpty(musicName))
            return "";
        string clipName = DataGameAudio.Instance.GetKeyAndType(musicName, DataGameAudioType.name);
        if (clipName == "")
            Catalog.ReportMissing("row of the audio table", musicName);
        return clipName;
    }

    static Sound? Load(string clipName)
    {
        if (clipName == "")
            return null;
        if (!audioClip.TryGetValue(clipName, out var clip) && (clip = Catalog.Find<Sound>(ClipFolder + clipName)) is not null)
            audioClip[clipName] = clip;
        return clip;
    }
}
