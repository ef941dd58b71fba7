/*
 * Builds the panel manager's camera and canvas with four stretched layers, binding each into the
 * manager as it is made, so the camera has to come before the canvas that reads it back.
 */
namespace Quorrel.Content;

public sealed class PanelManagerContent : IContentSet
{
    /// <summary>
    /// Has to stay below the 20000 of the loading overlay for that canvas to sort over open panels.
    /// </summary>
    public const int SortingOrder = 1000;

    public void Register() => Catalog.AddTemplate("managers/MyUiManager", Build);

    /// <summary>For the title and the lobby, which each carry a copy.</summary>
    public static Node Build() => new Node(nameof(MyUiManager)).Holding<MyUiManager>(manager =>
    [
        new Node("Camera").With<Camera>(camera => camera.IsMain = false).Bind(out manager.uILayerDatas._Camera),
        new Node("Canvas").Bind(out manager.UISetting)
            .With<Canvas>(canvas => (canvas.Camera, canvas.SortingOrder) = (manager.uILayerDatas._Camera, SortingOrder))
            .With(
                new Node("Menus").Stretched().Bind(out manager.uILayerDatas._meun),
                new Node("Popups").Stretched().Bind(out manager.uILayerDatas._nor),
                new Node("AbovePopups").Stretched().Bind(out manager.uILayerDatas._multiple),
                new Node("Toasts").Stretched().Bind(out manager.uILayerDatas._mul)),
    ]);
}
