/*
 * Keeps music speakers by channel number, made on first use, and effect speakers in a list that is
 * searched for an idle one. AudioPlayerBase does the starting, fading and volume, and reaches the
 * speakers through the two overrides. UpdateFade must be called regularly for fades to move, and
 * CleanUp to shrink the list.
 */
namespace Quorrel.Game;

/// <summary>Numbered music channels and a pool of effect speakers, all on one node.</summary>
public sealed class Audio2DPlayer(Node host) : AudioPlayerBase
{
    /// <summary>The music channels by number.</summary>
    public Dictionary<int, AudioAsset> bgMusicDic { get; } = [];

    public List<AudioAsset> sfxList { get; } = [];

    protected override IEnumerable<AudioAsset> MusicAssets => bgMusicDic.Values;

    protected override IEnumerable<AudioAsset> EffectAssets => sfxList;

    public void PlayMusic(string name, int channel, float volumeScale, bool isLoop, float fadeTime, float delay) =>
        PlayMusicControl(ChannelOf(bgMusicDic, channel, host), name, volumeScale, isLoop, fadeTime, delay);

    public void PauseMusic(int channel, bool isPause) => bgMusicDic.GetValueOrDefault(channel)?.SetPaused(isPause);

    public void StopMusic(int channel, float fadeTime = DefaultFade)
    {
        if (bgMusicDic.TryGetValue(channel, out var asset))
            StopMusicControl(asset, fadeTime);
    }

    /// <summary>
    /// The speaker is chosen before the repeat check, so even a dropped repeat may add one to the
    /// list.
    /// </summary>
    public void PlaySFX(string name, bool nowPlay, float volumeScale) =>
        PlayClip(FreeEffectOf(sfxList, host), name, isLoop: false, volumeScale, delay: 0, nowPlay);

    public void CleanUp() => Trim(sfxList);
}
