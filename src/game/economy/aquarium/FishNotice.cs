/*
 * Shows the translated reason, which grows in, slides up and then shrinks to nothing.
 */
namespace Quorrel.Game;

/// <summary>Says why a fish cannot be bought, and floats away.</summary>
public sealed class FishNotice : Component
{
    public const string TooFewCoins = "Not enough fish coins!", NoRoom = "No room for more of these!";

    public Label text = null!;

    public void Show(string textId)
    {
        text.Text = DataMathLangauge.Instance.GetKeyAndType(textId);
        // A second call may come mid-animation, and the earlier slide and shrink would disturb the
        // restarted one.
        Node.KillTweens();
        (Node.Active, Node.Scale, Node.AnchoredPosition) = (true, Vector3.Zero, Vector2.Zero);
        Node.ScaleTo(1, 0.3f);
        Node.SlideYTo(100, 1.5f, Ease.OutQuad).Then().ScaleTo(0, 0.2f);
    }
}
