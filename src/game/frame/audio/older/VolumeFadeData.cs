namespace Quorrel.Game;

/// <summary>One running fade.</summary>
public sealed class VolumeFadeData(AudioAsset asset, VolumeFadeType type, float seconds, float delay)
{
    const float ShortestFade = 0.000001f;

    /// <summary>Fading in takes half the fade time.</summary>
    const float FadeInPace = 2;

    /// <summary>The asset that is being faded.</summary>
    readonly AudioAsset au = asset;

    readonly VolumeFadeType fadeType = type;
    readonly float fadeTime = seconds > 0 ? seconds : ShortestFade;
    float tempVolume = asset.Volume;
    float delayTime = delay;

    public VolumeFadeStateType fadeState { get; private set; } =
        type == VolumeFadeType.FadeIn ? VolumeFadeStateType.FadeIn : VolumeFadeStateType.FadeOut;

    public Action<AudioAsset>? fadeCompleteCallBack { private get; set; }

    public Action<AudioAsset>? fadeOutCompleteCallBack { private get; set; }

    public void Advance(float frameSeconds)
    {
        float target = au.GetMaxRealVolume();
        float step = au.assetName is null || target <= 0 ? 1 : frameSeconds * target / fadeTime;
        switch (fadeState)
        {
            case VolumeFadeStateType.FadeIn:
                tempVolume = Math.Min(tempVolume + step * FadeInPace, target);
                if (tempVolume == target)
                    fadeState = VolumeFadeStateType.Complete;
                break;
            case VolumeFadeStateType.FadeOut:
                tempVolume = Math.Max(tempVolume - step, 0);
                if (tempVolume == 0)
                    EndFadeOut();
                break;
            case VolumeFadeStateType.Delay:
                delayTime -= frameSeconds;
                if (delayTime <= 0)
                    fadeState = VolumeFadeStateType.FadeIn;
                break;
        }
        // Last, because a clip started by the callback has just set its full volume.
        au.Volume = tempVolume;
    }

    /// <summary>Makes the calls that are still owed, whether the fade has run its course or is being replaced.</summary>
    public void Finish()
    {
        fadeOutCompleteCallBack?.Invoke(au);
        fadeCompleteCallBack?.Invoke(au);
    }

    void EndFadeOut()
    {
        fadeState = fadeType == VolumeFadeType.FadeOut2In ? VolumeFadeStateType.Delay : VolumeFadeStateType.Complete;
        fadeOutCompleteCallBack?.Invoke(au);
        fadeOutCompleteCallBack = null;
    }
}
