/*
 * BuildOverlay, called from OnCreate, makes the cover's hidden images on a canvas of order 999.
 * LoadSceneIn and InScene then choose the picture through ShowOnCover before they start a fade.
 */
namespace Quorrel.Game;

public sealed partial class TransitionManager
{
    const int OverlayOrder = 999;

    static readonly Sprite m_transitionSprite = Sprite.Solid with { Name = "TransitionSpeite" };

    /// <summary>The cover, which is also what blocks the pointer.</summary>
    ImageView m_transImage = null!;

    ImageView m_transImageFlash = null!;

    void BuildOverlay()
    {
        Node.GetOrAdd<Canvas>().SortingOrder = OverlayOrder;
        new Node("Transition Raw Image").Stretched().With<ImageView>().Hidden().Enter(Node);
        m_transImage = MakeImage("Transition Image");
        m_transImageFlash = MakeImage("FlashImage");
        // Null stands for the plain sprite, so the cover has something to draw before any picture
        // is chosen.
        ShowOnCover(null);
    }

    ImageView MakeImage(string name)
    {
        var image = new Node(name).Sized(1000, 1540).Scaled(3f, 1.2f).Hidden().Enter(Node).Add<ImageView>();
        image.Color = m_defaultEffectColor;
        // The new image has just entered the same node, so the loading bar is brought forward
        // again, or the cover would hide it.
        myFill.Node.BringToFront();
        return image;
    }

    void ShowOnCover(Sprite? picture) => m_transImage.Sprite = m_transImageFlash.Sprite = picture ?? m_transitionSprite;
}
