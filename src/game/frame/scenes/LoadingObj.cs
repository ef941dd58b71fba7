namespace Quorrel.Game;

/// <summary>The loading overlay: a tip picture and a bar with a percentage.</summary>
public sealed class LoadingObj : Component
{
    public const float FadeSeconds = 0.2f;

    /// <summary>The tip pictures, of which each switch shows one.</summary>
    public Sprite[] sprites_Img = [];

    public ImageView image = null!;
    public ImageView fillImg = null!;
    public Label fillText = null!;
    public Group canvasGroup = null!;

    /// <summary>The percentage shown.</summary>
    public int currentValue;

    /// <summary>Set while a switch is under way.</summary>
    public static LoadingObj? instance { get => field.OrNull(); private set; }

    public void Init()
    {
        instance = this;
        image.Sprite = Dice.AnyLook(sprites_Img);
        fillText.Text = "0%";
        fillImg.FillAmount = 0f;
    }

    /// <summary>Moves the bar and the percentage to a share over <paramref name="f"/> seconds.</summary>
    public void FillAnim(float value, float f)
    {
        fillImg.FillTo(value, f);
        this.CountTo(currentValue, (int)(value * 100), f, percent =>
        {
            currentValue = percent;
            fillText.Text = percent + "%";
        });
    }

    public void ShowHide(float showValue) => canvasGroup.FadeTo(showValue, FadeSeconds);
}
