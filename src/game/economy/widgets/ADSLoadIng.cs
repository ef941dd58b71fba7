/*
 * Slides a strip from -500 up to -490 in 0.2 seconds and back in 0.1, then fades the canvas out
 * over half a second. The fade starts one second after the strip has reached the top, so 1.2
 * seconds after Show.
 */
namespace Quorrel.Game;

/// <summary>The older bridge's toast, which says that no video is ready yet.</summary>
public sealed class ADSLoadIng : Component
{
    public const float RestY = -500;

    const float RaisedY = -490;

    /// <summary>The strip.</summary>
    public ImageView IMG = null!;

    public Group canvas = null!;

    Tween? tweener, pendingFade;

    /// <summary>The fade.</summary>
    Tween? sfdsdf;

    public static ADSLoadIng? instance { get => field.OrNull(); private set; }

    public void Show()
    {
        tweener?.Pause();
        // An earlier call's timer would otherwise cut this showing short.
        pendingFade?.Kill();
        canvas.Alpha = 1;
        IMG.Node.AnchoredPosition = new(0, RestY);
        tweener = IMG.SlideTo(new(0, RaisedY), 0.2f).OnDone(() =>
        {
            // Kept in the same field, so that the next Show pauses whichever slide is running.
            tweener = IMG.SlideTo(new(0, RestY), 0.1f);
            pendingFade = this.After(1f, Clo);
        });
    }

    /// <summary>Fades out.</summary>
    public void Clo()
    {
        sfdsdf?.Pause();
        sfdsdf = canvas.FadeTo(0, 0.5f);
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => canvas.Alpha = 0;
}
