namespace Quorrel.Game;

/// <summary>Shows a template on a stage of its own, far from the scene, as a picture for the interface.</summary>
public static class UIModelShowTool
{
    const string Layer = "UI";
    const float StageHeight = 5000f, ModelDepth = 100f, CameraSize = 0.72f, PictureSide = 512f;

    static readonly Color Background = Color.Black.WithAlpha(0.0196f);

    /// <returns>The stage, to destroy when the picture is no longer needed.</returns>
    public static Node Create(string name, ref CameraFeed? tex)
    {
        // The root is turned half round its upright axis, which in a flat world is a mirroring.
        var stage = new Node("UIModelShow").With(
            new Node("Camera").At(0, StageHeight).With<Camera>(lens => (lens.IsMain, lens.Size) = (false, CameraSize))
                .Bind(out Camera camera)
                .With(new Node("Root").At(0, 0, ModelDepth).Scaled(-1, 1).Bind(out Node root))).Enter();
        var model = ObjectPoolManager.CreateObject(name, root);
        (model.LocalPosition, model.Rotation) = (Vector3.Zero, 0f);
        model.setLayer(Layer, includeChildren: true);
        tex = new CameraFeed(camera, Layer, new(PictureSide), Background);
        return stage;
    }

    /// <summary>Makes drags over an interface node turn the model, and no model that they turned before.</summary>
    public static void AddDrag(Node uiObject, Node model) =>
        uiObject.Touchable().GetOrAdd<DragRelay>().Target = model.Add<ModelRotate>();

    sealed class DragRelay : Component, IDragListener
    {
        public ModelRotate? Target { get => field.OrNull(); set; }

        public void OnDrag(PointerEvent pointer) => Target?.OnDrag(pointer);
    }
}
