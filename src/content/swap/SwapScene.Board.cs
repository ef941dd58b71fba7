namespace Quorrel.Content;

public static partial class SwapScene
{
    /// <summary>World units in a design pixel.</summary>
    const float Pixel = 1 / Screen.PixelsPerUnit;

    const int PortalOrder = BoardOrder.Cover + 1;

    static Node Board() => new Node("Board").With<LevelManagerold>().With<DropManager>().With(
        new Node("Grid").Holding<GridGeneration>(GridLayers),
        new Node("Tiles").With<DownGeneration>(tiles =>
            (tiles.downParent, tiles.downPrefab) = (tiles.Node, StillPicture<DownObj>(BoardOrder.Tile))),
        new Node("Pieces")
            .With<PoolManager>(pool => (pool.objParent, pool.objPrefab) = (pool.Node, new("Piece", Piece)))
            .With<ObjGeneration>(pieces => pieces.poolManager = pieces.Node.Need<PoolManager>()),
        new Node("Covers")
            .With<TopGeneration>(covers => (covers.TopParent, covers.TopPrefab) = (covers.Node, new("Cover", Cover))));

    static IEnumerable<Node> GridLayers(GridGeneration grid)
    {
        grid.floorPrefab = StillPicture<FloorObj>(BoardOrder.Floor);
        grid.edgePrefab = StillPicture<EdgeObj>(BoardOrder.Border);
        grid.collectPrefab = StillPicture<CollectObj>(BoardOrder.Buried);
        grid.chuansongPrefab_Up = new("PortalExit", () => PortalMark("portal-exit"));
        grid.chuansongPrefab_Down = new("PortalEntrance", () => PortalMark("portal-entrance"));
        return
        [
            new Node("Floors").Bind(out grid.floorParent),
            new Node("Border").Bind(out grid.edgeParent),
            new Node("Buried").Bind(out grid.collectParent),
            new Node("Portals").Bind(out grid.chuansongParent),
        ];
    }

    static Template StillPicture<T>(int order) where T : CellPicture, new() =>
        new(typeof(T).Name, () => new Node().Holding<T>(picture => [SwapArt.View("Img", null, order).Bind(out picture.Img)]));

    static Node PortalMark(string sprite) => new Node()
        .With(SwapArt.View("Glow", SwapArt.Board(sprite), PortalOrder))
        .Playing(new Clip("shimmer", 1.6f).Loop().Alpha("Glow", [1, 0.7f, 1]));

    static Node Piece() => new Node().OnLayer(Obj.Layer)
        .With<BoxShape>(shape => shape.Size = new(DataManageres.gridSize / LevelManagerold.candysize))
        .With<Group>()
        .With<EntryFade>(fade => fade.group = fade.Node.Need<Group>())
        .Set<EntryFade>(fade => fade.Enabled = false)
        .Holding<Obj>(piece =>
        [
            new Node("Image").Bind(out piece.imgTr).With(
                SwapArt.View("Img").Bind(out piece.img),
                SwapArt.View("Light").Bind(out piece.lightObj),
                new Node("Other").With<SortScope>().Bind(out piece.otherObj)),
        ]);

    static Node Cover() => new Node().Holding<TopObj>(cover =>
    {
        const int padlockOrder = BoardOrder.Cover + 2;
        Sprite[] Trims(string side) =>
            [.. SwapArt.Colours.Take(SwapArt.LockColours).Select(colour => SwapArt.Layer($"lock-trim-{side}{colour}"))];
        Node Digit(float x) => SwapArt.View("Digit", null, padlockOrder).At(x * Pixel, -15 * Pixel).Hidden();
        (cover.suoleft, cover.suoTop, cover.suoTopAndLeft) = (Trims("left-"), Trims("top-"), Trims(""));
        cover.CLremoveobj = new("LockOpens", SwapResources.LockOpens);
        return
        [
            SwapArt.View("Img", null, BoardOrder.Cover).Bind(out cover.Img),
            SwapArt.View("Img3", null, BoardOrder.Cover).Hidden().Bind(out cover.Img3),
            SwapArt.View("Img2", null, padlockOrder).Bind(out cover.Img2).With(
                Digit(0).Bind(out cover.a1),
                Digit(-7.5f).Bind(out cover.b1), Digit(7.5f).Bind(out cover.b2),
                Digit(-15).Bind(out cover.c1), Digit(0).Bind(out cover.c2), Digit(15).Bind(out cover.c3)),
        ];
    });
}
