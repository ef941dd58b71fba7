/*
 * Builds the bottom of the bubble board: side walls, the cat on its rock, the launcher's ring of
 * slots and four buckets that catch falling bubbles. BottomPanel is the way in; it calls the other
 * builders and gathers their nodes in one box. On the way, Bind fills fields of the director, the
 * guide and the controllers, so this wiring is done when the panel is returned. Lessons reads
 * RingY and BucketX too, so the tutorial follows a change here.
 */
namespace Quorrel.Content;

// The bottom panel, in world units from the middle of the screen's lower edge.
public sealed partial class BubbleScene
{
    const float RingY = 2.8f;
    const float RingRadius = 0.7f;
    const float BucketWidth = 1.8f;
    const float BucketMouthY = 1.72f;

    /// <summary>Where on the ring the five slots are, in degrees.</summary>
    static readonly float[] SlotAngles = [90, -25, -90, -145, 160];

    /// <summary>
    /// An entry's index gives the bucket its column, its FZ number and its guide field, so a new
    /// order moves the colours across the screen.
    /// </summary>
    static readonly string[] BucketColours = ["yellow", "red", "green", "blue"];

    static Node BottomPanel(GameScene director, GameGuid guide)
    {
        // Made into an array at once, because the nodes are used three times below; a lazy query
        // would build new buckets at each use.
        Node[] buckets = [.. BucketColours.Select(Bucket)];
        (guide.gameobjskill1, guide.gameobjskill2) = (buckets[0], buckets[1]);
        (guide.gameobjskill3, guide.gameobjskill4) = (buckets[2], buckets[3]);
        foreach (var bucket in buckets)
            director.Started += bucket.Need<FZDownBorder>().InitFZ;
        var panel = Kit.Box("DownObject", [.. Walls(), Cat(director), Launcher(director), .. buckets]);
        return director.DownObject = director.GameOverMove1 = guide.DownObject = panel;
    }

    static Node Launcher(GameScene director) => new Node("Launcher").At(0, RingY).Bind(out director.GameOverMove2)
        .Holding<ReadyBubbleController>(launcher =>
        {
            // Set before the list below, which hangs each trail's node under the launcher. The
            // order is that of ShotColours, with rainbow last.
            launcher.particles = [.. ShotColours.Select(shot => Trail(shot.Color))];
            return
            [
                Fx.Of(CeilingOrder, Fx.Glow(Palette.Gold, 300, 0.8f), Fx.Twinkles(Palette.PaleGold, 190, 190))
                    .Hidden().Bind(out director.gameCombo5),
                View("bubble/board/launcher", CeilingOrder),
                View("bubble/board/swap-arrows", CeilingOrder).Scaled(0.8f).Spinning(-40),
                new Node("SwapArea").OnLayer(BoardLayer.SwapTap).With<CircleShape>(area => area.Radius = 1),
                .. SlotAngles.Select((degrees, index) =>
                    new Node($"-Ready{index + 1}Parent") { AnchoredPosition = Geometry.Direction(degrees) * RingRadius }),
                .. launcher.particles.Select(trail => trail.Node),
            ];
        });

    static Particles Trail(Color color) =>
        Fx.Trail(color).Set<Particles>(trail => (trail.PlaysOnActivation, trail.SortingOrder) = (false, LineOrder))
            .Need<Particles>();

    // The lose display walks the cat to x = 2.6, which the perch turns into the middle of the screen.
    static Node Cat(GameScene director) => Kit.Box("Perch",
        View("decor/rock-2", CeilingOrder - 1).At(0.75f, 1.5f),
        Kit.Box("Cat",
            new Node("Rig").Scaled(0.5f).WithSkeleton(CatRig.Data, "idle").Set<Graphic>(rig => rig.SortingOrder = CeilingOrder))
            .At(0.75f, 2.05f).With<LauncherCat>().Bind(out director.GameOverMove3)).At(-2.6f, 0);

    /// <summary>
    /// Centres the four columns on x = 0: indexes 0 to 3 give -2.7, -0.9, 0.9 and 2.7.
    /// </summary>
    static float BucketX(int index) => (index - 1.5f) * BucketWidth;

    static Node Bucket(string colour, int index)
    {
        // Deep and overlapping the screen's edges, so that no bubble can miss all four.
        const float depth = 40, sunkIn = 0.6f;
        // The outer buckets grow by 3 units, outwards only. For index 0 the box is 4.8 wide and
        // shifted by -1.5, so it spans x = -6.6 to -1.8 and still meets its neighbour at -1.8.
        float beyondEdge = index switch { 0 => -3, 3 => 3, _ => 0 };
        return Block($"FZ{index + 1}", "Bucket", new(BucketWidth + MathF.Abs(beyondEdge), depth),
            new(beyondEdge / 2, -sunkIn - depth / 2))
            .At(BucketX(index), BucketMouthY)
            .Set<Shape>(mouth => (mouth.IsTrigger, mouth.Senses) = (true, [BoardLayer.Falling]))
            .Holding<FZDownBorder>(bucket =>
            [
                Fx.Of(CeilingOrder, Fx.Glow(Palette.Gold, 260)).Hidden().Bind(out bucket.jinengLight),
                View($"bubble/board/bucket-{colour}", BucketOrder).At(0, -1),
                InWorld(BucketOrder, Kit.Picture("bubble/board/bucket-gauge").At(0, -66).Bind(out bucket.skillImg)),
                Fx.Of(BucketOrder, Fx.Twinkles(Palette.PaleGold, 150, 90)).Hidden().Bind(out bucket.parLizi),
                new Node("Catches").Bind(out bucket.FXParent),
                Block("Skill", BoardLayer.BucketTap, new(BucketWidth, 1), new(0, -0.3f)).Bind(out bucket.skill),
            ]);
    }
}
