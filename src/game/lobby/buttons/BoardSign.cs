namespace Quorrel.Game;

/// <summary>The small picture that tells on which board a level is played.</summary>
public sealed class BoardSign : Component
{
    public ImageView picture = null!;
    public Sprite bubble = null!, swap = null!;

    public void Show(int level) => picture.Sprite = BoardChoice.OfLevel(level) == BoardKind.Swap ? swap : bubble;
}
