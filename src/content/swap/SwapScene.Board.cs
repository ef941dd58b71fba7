/*
 * Builds the swap board's node tree: the grid, the tiles, the pieces and the covers. Board makes
 * the tree and hands the generators Templates, whose lambdas make the single floor, piece, portal
 * or cover when invoked. What overlaps what is set by BoardOrder values and small offsets from
 * them, so a new layer has to be fitted into that scale.
 */
namespace Quorrel.Content;

public static partial class SwapScene
{
    /// <summary>World units in a design pixel.</summary>
    const float Pixel = 1 / Screen.PixelsPerUnit;

    /// <summary>Pipes and portals lie over the pieces that come out of them.</summary>
    const int MouthOrder = BoardOrder.Cover + 1;

    /// <summary>
    /// PortalMark components are all given this one array, so its elements must not be changed in
    /// place.
    /// </summary>
    static readonly Color[] PortalColours =
    [
        Color.Hex(0x4dffd8), Color.Hex(0xff86c8), Color.Hex(0xffd94a), Color.Hex(0xb896ff), Color.Hex(0x9dff5c),
        Color.Hex(0xff9a4a), Color.Hex(0x6ec4ff), Color.Hex(0xff6262), Color.White,
    ];

    /// <summary>
    /// On the Pieces node the pool comes before ObjGeneration, whose setup fetches it from that
    /// same node with Need.
    /// </summary>
    static Node Board() => new Node("Board").With<LevelManagerold>().With<DropManager>().With(
        new Node("Grid").Holding<GridGeneration>(GridLayers),
        new Node("Tiles").With<DownGeneration>(tiles =>
            (tiles.downParent, tiles.downPrefab) = (tiles.Node, StillPicture<DownObj>(BoardOrder.Tile))),
        new Node("Pieces")
            .With<PoolManager>(pool => (pool.objParent, pool.objPrefab) = (pool.Node, new("Piece", Piece)))
            .With<ObjGeneration>(pieces => pieces.poolManager = pieces.Node.Need<PoolManager>()),
        new Node("Covers")
            .With<TopGeneration>(covers => (covers.TopParent, covers.TopPrefab) = (covers.Node, new("Cover", Cover))));

    /// <summary>
    /// Sets the grid's templates first, then returns its child nodes, whose Bind calls fill the
    /// parent fields.
    /// </summary>
    static IEnumerable<Node> GridLayers(GridGeneration grid)
    {
        grid.floorPrefab = StillPicture<FloorObj>(BoardOrder.Floor);
        grid.edgePrefab = StillPicture<EdgeObj>(BoardOrder.Border);
        grid.collectPrefab = StillPicture<CollectObj>(BoardOrder.Buried);
        grid.chuansongPrefab_Up = new("PortalExit", () => Portal(side: 1));
        grid.chuansongPrefab_Down = new("PortalEntrance", () => Portal(side: -1));
        grid.spawnerPrefab = new("Spawner", () => new Node()
            .With(SwapArt.View("Pipe", SwapArt.Board("spawner"), MouthOrder), FlowArrow(y: 2)));
        // The mask sits one step under Highlighted, so whatever is raised to that order stays
        // bright above it. It starts hidden.
        return
        [
            new Node("Floors").Bind(out grid.floorParent),
            new Node("Border").Bind(out grid.edgeParent),
            new Node("Buried").Bind(out grid.collectParent),
            new Node("Portals").Bind(out grid.chuansongParent),
            SwapArt.View("Mask", SwapArt.Board("mask"), BoardOrder.Highlighted - 1).Scaled(200).Hidden().Bind(out grid.maskObj),
        ];
    }

    /// <summary>
    /// Img is made without a sprite, so the cell stays blank until one is assigned through
    /// CellPicture. The template is named after the type, as in "FloorObj".
    /// </summary>
    static Template StillPicture<T>(int order) where T : CellPicture, new() =>
        new(typeof(T).Name, () => new Node().Holding<T>(picture => [SwapArt.View("Img", null, order).Bind(out picture.Img)]));

    /// <param name="side">1 on the top edge of its cell, -1 on the bottom edge.</param>
    static Node Portal(int side)
    {
        // Half a cell from the centre: upwards for side 1, downwards for side -1.
        float edge = side * DataManageres.gridSize / 2;
        Node beam = SwapArt.View("Beam", SwapArt.Board("portal-beam"), BoardOrder.Tile).At(0, edge);
        // Three design pixels further out than the edge, on whichever side that is.
        Node ring = SwapArt.View("Ring", SwapArt.Board("portal-ring"), MouthOrder).At(0, edge + side * 3 * Pixel);
        beam.Rotation = side > 0 ? 0 : 180;
        // FlowArrow takes design pixels and multiplies by Pixel, so the world-unit edge is divided
        // by Pixel first. The arrow thus lands at the same height as the ring.
        return new Node().With(beam, ring, FlowArrow(edge / Pixel + side * 3).Scaled(0.75f))
            .With<PortalMark>(mark =>
                (mark.colours, mark.tinted) = (PortalColours, [beam.Need<SpriteView>(), ring.Need<SpriteView>()]))
            .Playing(new Clip("shimmer", 1.6f).Loop().Alpha("Beam", [1, 0.55f, 1]));
    }

    /// <summary>A nodding arrow that shows which way the pieces go.</summary>
    static Node FlowArrow(float y) => new Node("Flow").At(0, y * Pixel)
        .With(SwapArt.View("Arrow", SwapArt.Board("flow-arrow"), MouthOrder + 1))
        .Playing(new Clip("nod", 1.2f).Loop().Move("Arrow", [0, 0, 0], [2, -3, 2]));

    /// <summary>
    /// Group must be added before EntryFade, whose setup looks it up on the node. The fade is then
    /// switched off, so a new piece does not run it until something enables it. The box is gridSize
    /// over candysize, which comes to one cell once a piece is scaled by candysize.
    /// </summary>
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
        // One step above MouthOrder, so padlocks and their digits also lie over pipes and portals.
        const int padlockOrder = BoardOrder.Cover + 2;
        // Keeps the order of SwapArt.Colours, so an index into a trim array is also the index of
        // its colour. The side goes before the colour: "left-" gives "lock-trim-left-" and the
        // colour, and "" gives "lock-trim-" and the colour.
        Sprite[] Trims(string side) =>
            [.. SwapArt.Colours.Take(SwapArt.LockColours).Select(colour => SwapArt.Layer($"lock-trim-{side}{colour}"))];
        // Digits stand 15 pixels apart and are centred as a set: one at 0, two at -7.5 and 7.5,
        // three at -15, 0 and 15. They start hidden and without a sprite, so whoever sets the
        // number must do both.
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
