/*
 * Registers a scene of camera, title canvas and panel manager, and an overlay template under the
 * path that Transition names. The overlay's recipe hands its fade group, tip picture, bar fill and
 * percentage text to LoadingObj, then gives it the tip sprites.
 */
namespace Quorrel.Content;

/// <summary>The title scene and the loading overlay, which share their look.</summary>
public sealed class TitleContent : IContentSet
{
    const int OverlayOrder = 20000;

    /// <summary>
    /// Names of sprites, not text ids. Overlay shows the first at once, so the list must not be
    /// empty, and passes them all on in this order.
    /// </summary>
    static readonly string[] Tips = ["title/tip-bank", "title/tip-drop", "title/tip-four", "title/tip-five"];

    public void Register()
    {
        Catalog.AddScene(nameof(SceneType.QuorrelHome),
            () => [new Node("Camera").With<Camera>(), Title(), PanelManagerContent.Build()]);
        Catalog.AddTemplate(Transition.OverlayPath, Overlay);
    }

    /// <summary>
    /// Offsets count from the middle, upwards: the cat, 460 high at -280, spans -510 to -50, within
    /// the 760 of rays at -230.
    /// </summary>
    static Node Title() => new Node("Title").With<Canvas>().With<HomeScene>().With(
        Kit.Reef(),
        Kit.Rays(760).At(0, -230),
        Kit.Picture("title/logo").At(0, 300),
        Kit.Picture("decor/clownfish").At(-230, 70).Turned(-10),
        Kit.Picture("bubble/kinds/red").At(215, 90).Scaled(1.3f),
        Kit.Picture("bubble/kinds/green").At(275, -20),
        Kit.Picture("bubble/kinds/yellow").At(-265, -90).Scaled(1.15f),
        Kit.Picture("bubble/kinds/purple").At(100, 20).Scaled(0.8f),
        Kit.Icon("cat/cheer", 460).At(0, -280));

    // It is invisible at first, but its reef takes every click from the first frame on.
    static Node Overlay() => new Node()
        .With<Canvas>(canvas => canvas.SortingOrder = OverlayOrder)
        .Holding<LoadingObj>(loading =>
        [
            new Node("Fade").With<Group>(group => group.Alpha = 0f).Bind(out loading.canvasGroup).With(
                Kit.Reef().Touchable(),
                Kit.Picture("title/logo").At(0, 460).Scaled(0.75f),
                Kit.Icon("cat/happy", 260).At(0, 240),
                Kit.Picture(Tips[0]).At(0, 0).Bind(out loading.image),
                Kit.ProgressBar(out loading.fillImg, 480, 52).At(0, -290),
                Kit.Text("0%", 30, 160).At(0, -290).Bind(out loading.fillText)),
        ])
        .Set<LoadingObj>(loading => loading.sprites_Img = [.. Tips.Select(Sprite.Named)]);
}
