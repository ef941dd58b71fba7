/*
 * Starts clips on speakers that the derived players own and list through MusicAssets and
 * EffectAssets. Music goes through PlayMusicControl and StopMusicControl, which register fades in
 * fadeData; effects take a speaker from FreeEffectOf and go straight to PlayClip. UpdateFade moves
 * the fades on and ends the completed ones, so without regular calls a tune would neither fade in
 * nor stop.
 */
namespace Quorrel.Game;

/// <summary>What both players of the older audio manager do: starting clips, changing tunes, fading and tidying up.</summary>
public abstract class AudioPlayerBase
{
    public const float DefaultFade = 0.5f;

    /// <summary>How many effect speakers a clean-up leaves.</summary>
    public const int maxSFXAudioAssetNum = 10;

    /// <summary>
    /// Holds at most one fade for each speaker, as AddFade ends the old one first.
    /// </summary>
    readonly Dictionary<AudioAsset, VolumeFadeData> fadeData = [];
    readonly List<AudioAsset> deleteAssets = [];

    public float musicVolume { get; private set; } = 1;

    public float sfxVolume { get; private set; } = 1;

    protected abstract IEnumerable<AudioAsset> MusicAssets { get; }

    protected abstract IEnumerable<AudioAsset> EffectAssets { get; }

    public void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        foreach (var asset in MusicAssets)
            asset.TotleVolume = volume;
    }

    public void SetSFXVolume(float volume)
    {
        sfxVolume = volume;
        foreach (var asset in EffectAssets)
            asset.TotleVolume = volume;
    }

    public void PauseMusicAll(bool isPause)
    {
        foreach (var asset in MusicAssets)
            asset.SetPaused(isPause);
    }

    public void PauseSFXAll(bool isPause)
    {
        foreach (var asset in EffectAssets)
            asset.SetPaused(isPause);
    }

    public void StopMusicAll()
    {
        foreach (var asset in MusicAssets)
            StopMusicControl(asset, DefaultFade);
    }

    public void UpdateFade()
    {
        foreach (var (asset, fade) in fadeData)
        {
            fade.Advance(Clock.Delta);
            if (fade.fadeState == VolumeFadeStateType.Complete)
                deleteAssets.Add(asset);
        }
        // Done after the loop, so that fadeData does not change while it is being read.
        foreach (var asset in deleteAssets)
            EndFade(asset);
        deleteAssets.Clear();
    }

    protected AudioAsset ChannelOf(Dictionary<int, AudioAsset> channels, int channel, Node host)
    {
        // SetMusicVolume reaches only existing speakers, so a new one is given the stored volume
        // here.
        if (!channels.TryGetValue(channel, out var asset))
            channels[channel] = asset = new AudioAsset(host.Add<Speaker>()) { TotleVolume = musicVolume };
        return asset;
    }

    protected AudioAsset FreeEffectOf(List<AudioAsset> effects, Node host)
    {
        // CheckState, unlike playState, notices a clip that has run out. A paused speaker does not
        // count as free.
        if (effects.Find(static asset => asset.CheckState() == AudioPlayState.Stop) is { } free)
            return free;
        effects.Add(new AudioAsset(host.Add<Speaker>()) { TotleVolume = sfxVolume });
        return effects[^1];
    }

    protected static void Trim(List<AudioAsset> effects)
    {
        var idle = effects.Where(asset => asset.CheckState() == AudioPlayState.Stop);
        // Of 14 speakers with 6 idle, 4 go; with 2 idle, only those 2. At 10 or fewer the count is
        // not positive and Take yields none. ToList ends the search before the list changes.
        foreach (var asset in idle.Take(effects.Count - maxSFXAudioAssetNum).ToList())
        {
            effects.Remove(asset);
            asset.audioSource.Destroy();
        }
    }

    protected static void PlayClip(AudioAsset asset, string name, bool isLoop, float volumeScale, float delay, bool nowPlay)
    {
        // A dropped start leaves the speaker as it was. A forced one skips ClaimStart, so it does
        // not record a start time either.
        if (!nowPlay && !AudioPlayManager.ClaimStart(name))
            return;
        asset.assetName = name;
        // A clip that is not found gives null, and Play then returns without changing the state.
        asset.audioSource.Clip = AudioPlayManager.LoadMusic(name);
        asset.audioSource.Loop = isLoop;
        asset.VolumeScale = volumeScale;
        asset.Play(delay);
    }

    protected void PlayMusicControl(AudioAsset asset, string name, float volumeScale, bool isLoop, float fadeTime, float delay)
    {
        if (asset.assetName == name)
        {
            // Comes before Play, because it finishes any earlier fade, and a finished fade-out
            // stops the speaker.
            AddFade(asset, VolumeFadeType.FadeIn, fadeTime, delay);
            asset.Play();
        }
        else if (asset.playState == AudioPlayState.Playing)
            AddFade(asset, VolumeFadeType.FadeOut2In, fadeTime, delay, fadeOutCompleteCallBack: StartTune);
        else
        {
            // First, or the end of an unfinished fade-out would stop the new tune.
            EndFade(asset);
            StartTune(asset);
            // Must follow StartTune, where setting VolumeScale raises the speaker to its full
            // volume; the fade-in is to begin from silence.
            asset.Volume = 0;
            AddFade(asset, VolumeFadeType.FadeIn, fadeTime, delay);
        }

        void StartTune(AudioAsset channel) => PlayClip(channel, name, isLoop, volumeScale, delay, nowPlay: false);
    }

    protected void StopMusicControl(AudioAsset asset, float fadeTime)
    {
        if (asset.playState == AudioPlayState.Stop)
            return;
        Journal.Info("StopMusicControl Stop");
        AddFade(asset, VolumeFadeType.FadeOut, fadeTime, 0, static faded =>
        {
            Journal.Warn("StopMusicControl Stop fade CallBack");
            faded.Stop();
        });
        // Set at once, while the sound is still fading: a second stop then returns early, and a
        // different tune starts directly instead of waiting for a fade-out.
        asset.playState = AudioPlayState.Stop;
    }

    void AddFade(AudioAsset au, VolumeFadeType fadeType, float fadeTime, float delay,
        Action<AudioAsset>? fadeCompleteCallBack = null, Action<AudioAsset>? fadeOutCompleteCallBack = null)
    {
        EndFade(au);
        fadeData[au] = new VolumeFadeData(au, fadeType, fadeTime, delay)
        {
            fadeCompleteCallBack = fadeCompleteCallBack,
            fadeOutCompleteCallBack = fadeOutCompleteCallBack,
        };
    }

    void EndFade(AudioAsset asset)
    {
        // The entry is removed before Finish, so a callback never meets the old fade in the
        // dictionary. Without an entry nothing happens.
        if (fadeData.Remove(asset, out var fade))
            fade.Finish();
    }
}
