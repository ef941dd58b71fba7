namespace Quorrel.Game;

/// <summary>The older audio manager, which plays the bubble board's effects. It asks for clips by their own names.</summary>
public sealed class AudioPlayManager : Component
{
    public const string ClipFolder = "zintsound1/";
    public const string ClipPrefix = "qorlsd";

    const string SettingsRecord = "TRNWKGameSettingData";
    const string MasterVolumeKey = "TotleVolume";
    const string MusicVolumeKey = "TRNWKMusicVolume";
    const string EffectVolumeKey = "TRNWKSFXVolume";
    const int RepeatGapMilliseconds = 51;
    const float CleanUpSeconds = 4;

    /// <summary>For each sound, the millisecond of its last unforced start.</summary>
    static readonly Dictionary<string, long> dPlayeTime = [];

    /// <summary>The clips loaded so far.</summary>
    static readonly Dictionary<string, Sound> dClips = [];

    static AudioPlayManager? instance;
    static float totleVolume = 1, musicVolume = 1, sfxVolume = 1;

    readonly Audio3DPlayer ownedSounds = new();
    Audio2DPlayer screenSounds = null!;

    /// <summary>Seconds until the next clean-up.</summary>
    float runTimeCount;

    public static Audio2DPlayer a2DPlayer => Instance.screenSounds;

    public static Audio3DPlayer a3DPlayer => Instance.ownedSounds;

    /// <summary>The master volume.</summary>
    public static float TotleVolume
    {
        get => totleVolume;
        set
        {
            totleVolume = Math.Clamp(value, 0, 1);
            RecordManager.SaveRecord(SettingsRecord, MasterVolumeKey, totleVolume);
            ApplyMusicVolume();
            ApplyEffectVolume();
        }
    }

    /// <summary>The stored volume only reaches the players once this is read or written.</summary>
    public static float MusicVolume
    {
        get => ApplyMusicVolume();
        set
        {
            musicVolume = Math.Clamp(value, 0, 1);
            ApplyMusicVolume();
        }
    }

    /// <inheritdoc cref="MusicVolume"/>
    public static float SFXVolume
    {
        get => ApplyEffectVolume();
        set
        {
            sfxVolume = Math.Clamp(value, 0, 1);
            ApplyEffectVolume();
        }
    }

    static AudioPlayManager Instance => instance.OrNull() ?? Create();

    public static void Init()
    {
        _ = Instance;
        totleVolume = RecordManager.GetFloatRecord(SettingsRecord, MasterVolumeKey, 1);
        musicVolume = RecordManager.GetFloatRecord(SettingsRecord, MusicVolumeKey, 1);
        sfxVolume = RecordManager.GetFloatRecord(SettingsRecord, EffectVolumeKey, 1);
    }

    /// <summary>Plays an effect once. Unless <paramref name="nowPlay"/> forces it, a very quick repeat is dropped.</summary>
    public static void PlaySFX2D(string name, bool nowPlay = false, float volumeScale = 1)
    {
        if (AudioManage.orMusicEffect)
            a2DPlayer.PlaySFX(name, nowPlay, volumeScale);
    }

    /// <inheritdoc cref="PlaySFX2D"/>
    public static void PlaySFX2DNew(string name, bool nowPlay = false, float volumeScale = 1) =>
        PlaySFX2D(name, nowPlay, volumeScale);

    public static void PlayMusic2D(string name, int channel, float volumeScale = 1, bool isLoop = true,
        float fadeTime = AudioPlayerBase.DefaultFade, float delay = 0) =>
        a2DPlayer.PlayMusic(name, channel, volumeScale, isLoop, fadeTime, delay);

    public static void StopMusicAll2D() => a2DPlayer.StopMusicAll();

    /// <summary>Any clip, music or not, named with or without its prefix.</summary>
    public static Sound? LoadMusic(string name)
    {
        string clipName = name.Contains(ClipPrefix) ? name : ClipPrefix + name;
        if (!dClips.TryGetValue(clipName, out var clip) && (clip = Catalog.Find<Sound>(ClipFolder + clipName)) is not null)
            dClips[clipName] = clip;
        return clip;
    }

    /// <summary>False when the sound has only just started, so that a ring of pops is heard as one.</summary>
    internal static bool ClaimStart(string name)
    {
        if (dPlayeTime.TryGetValue(name, out long last) && Clock.Milliseconds - last < RepeatGapMilliseconds)
            return false;
        dPlayeTime[name] = Clock.Milliseconds;
        return true;
    }

    protected override void OnCreate() => screenSounds = new Audio2DPlayer(Node);

    protected override void OnFrame()
    {
        runTimeCount -= Clock.RealDelta;
        if (runTimeCount <= 0)
        {
            runTimeCount = CleanUpSeconds;
            ownedSounds.CleanUp();
            screenSounds.CleanUp();
        }
        screenSounds.UpdateFade();
        ownedSounds.UpdateFade();
    }

    static AudioPlayManager Create()
    {
        var host = Node.Create("[AudioManager]");
        host.KeepAcrossScenes();
        return instance = host.Add<AudioPlayManager>();
    }

    static float ApplyMusicVolume()
    {
        a2DPlayer.SetMusicVolume(musicVolume * totleVolume);
        a3DPlayer.SetMusicVolume(musicVolume * totleVolume);
        Journal.Info("Save" + musicVolume);
        RecordManager.SaveRecord(SettingsRecord, MusicVolumeKey, musicVolume);
        return musicVolume;
    }

    static float ApplyEffectVolume()
    {
        a2DPlayer.SetSFXVolume(sfxVolume * totleVolume);
        a3DPlayer.SetSFXVolume(sfxVolume * totleVolume);
        RecordManager.SaveRecord(SettingsRecord, EffectVolumeKey, sfxVolume);
        return sfxVolume;
    }
}
