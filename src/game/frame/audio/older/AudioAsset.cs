namespace Quorrel.Game;

/// <summary>One speaker of the older audio manager, with its volume state.</summary>
public sealed class AudioAsset(Speaker speaker)
{
    public Speaker audioSource { get; } = speaker;

    /// <summary>The name of the clip last played.</summary>
    public string? assetName { get; set; }

    public AudioPlayState playState { get; set; } = AudioPlayState.Stop;

    public float Volume
    {
        get => audioSource.Volume;
        set => audioSource.Volume = value;
    }

    /// <summary>The music or effect volume of the player that this belongs to.</summary>
    public float TotleVolume
    {
        get;
        set
        {
            field = value;
            Volume = GetMaxRealVolume();
        }
    } = 1;

    /// <summary>The caller's share of the volume.</summary>
    public float VolumeScale
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Volume = GetMaxRealVolume();
        }
    } = 1;

    public float GetMaxRealVolume() => TotleVolume * VolumeScale;

    public void Play(float delay = 0)
    {
        if (audioSource.Clip is null)
            return;
        audioSource.Play(delay);
        playState = AudioPlayState.Playing;
    }

    public void Pause()
    {
        if (!audioSource.IsPlaying)
            return;
        audioSource.Pause();
        playState = AudioPlayState.Pause;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            Pause();
        else if (playState == AudioPlayState.Pause)
        {
            audioSource.Resume();
            playState = AudioPlayState.Playing;
        }
    }

    public void Stop()
    {
        audioSource.Stop();
        playState = AudioPlayState.Stop;
    }

    /// <summary>Notices that the clip has run out.</summary>
    public AudioPlayState CheckState()
    {
        if (audioSource.IsGone() || !(audioSource.IsPlaying || audioSource.IsPaused))
            playState = AudioPlayState.Stop;
        return playState;
    }
}
