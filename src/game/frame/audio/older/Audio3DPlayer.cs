/*
 * Files music channels and effect speakers under the node that carries them, so that a sound
 * belongs to its owner. An owner gets its entries on its first sound, and the starting and fading
 * is left to AudioPlayerBase. CleanUp finds owners that are gone and passes them to Release,
 * without which their entries would stay in the dictionaries.
 */
namespace Quorrel.Game;

/// <summary>Music channels and effect speakers that sit on an owner node and end with it.</summary>
public sealed class Audio3DPlayer : AudioPlayerBase
{
    /// <summary>Each owner's music channels by number.</summary>
    public Dictionary<Node, Dictionary<int, AudioAsset>> bgMusicDic { get; } = [];

    public Dictionary<Node, List<AudioAsset>> sfxDic { get; } = [];

    protected override IEnumerable<AudioAsset> MusicAssets => bgMusicDic.Values.SelectMany(channels => channels.Values);

    protected override IEnumerable<AudioAsset> EffectAssets => sfxDic.Values.SelectMany(effects => effects);

    public void PlayMusic(Node owner, string name, int channel, float volumeScale = 1, bool isLoop = true,
        float fadeTime = DefaultFade, float delay = 0)
    {
        // Keeps the channels that the owner already has.
        bgMusicDic.TryAdd(owner, []);
        PlayMusicControl(ChannelOf(bgMusicDic[owner], channel, owner), name, volumeScale, isLoop, fadeTime, delay);
    }

    public void PauseMusic(Node owner, int channel, bool isPause) => Channel(owner, channel)?.SetPaused(isPause);

    public void StopMusic(Node owner, int channel, float fadeTime = DefaultFade)
    {
        if (Channel(owner, channel) is { } asset)
            StopMusicControl(asset, fadeTime);
    }

    public void PlaySFX(Node owner, string name, float volumeScale = 1, float delay = 0)
    {
        if (!AudioManage.orMusicEffect)
            return;
        sfxDic.TryAdd(owner, []);
        PlayClip(FreeEffectOf(sfxDic[owner], owner), name, isLoop: false, volumeScale, delay, nowPlay: false);
    }

    /// <summary>Plays an effect on a node that is made for it and lasts as long as the clip.</summary>
    public void PlaySFX(Vector3 position, string name, float volumeScale = 1, float delay = 0)
    {
        var owner = Node.Create(name);
        owner.Position = position;
        PlaySFX(owner, name, volumeScale, delay);
        // Must follow PlaySFX, which adds the speaker whose clip is measured here. A delay of 0.5
        // and a clip of 2 seconds give the node 2.5 seconds; with effects switched off there is no
        // speaker, and only the delay counts.
        owner.Destroy(delay + (owner.Get<Speaker>()?.Clip?.Length ?? 0));
    }

    /// <summary>Destroys an owner's speakers and forgets it.</summary>
    public void Release(Node owner)
    {
        // An owner may have music, effects or neither, so either result can be null. The speakers
        // may have gone with their node, hence the check before Destroy.
        bgMusicDic.Remove(owner, out var channels);
        sfxDic.Remove(owner, out var effects);
        foreach (var asset in (effects ?? []).Concat((channels ?? []).Values))
            asset.audioSource.OrNull()?.Destroy();
    }

    public void CleanUp()
    {
        // The list is made first because Release removes entries from both dictionaries. Union
        // visits an owner that is in both only once.
        foreach (var owner in bgMusicDic.Keys.Union(sfxDic.Keys).Where(owner => owner.IsGone()).ToList())
            Release(owner);
    }

    /// <summary>
    /// Gives null for an unknown owner or channel and creates neither, so pausing or stopping one
    /// does nothing.
    /// </summary>
    AudioAsset? Channel(Node owner, int channel) => bgMusicDic.GetValueOrDefault(owner)?.GetValueOrDefault(channel);
}
