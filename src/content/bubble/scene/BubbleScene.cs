namespace Quorrel.Content;

/// <summary>
/// The bubble board's scene. This file holds what stands in the world: the grid, the aim line and the camera's load.
/// </summary>
public sealed partial class BubbleScene : IContentSet
{
    const int BackgroundOrder = -1000;
    const int CeilingOrder = 2;
    const int LineOrder = 4;
    const int TopLayerOrder = 7;
    const int BucketOrder = 20;
    const int HudOrder = 100;

    /// <summary>How far from the middle the centre of a shot turns round: its rim then touches the screen's edge.</summary>
    const float ShotReach = 3.28f;

    /// <summary>The same for the outside of a falling bubble's shape, which is larger than its picture.</summary>
    const float FallReach = 3.68f;

    static readonly string[] Groups = ["-Box", "-Ball", "-Fall", "-Remove", "-Fly", "-FX"];

    /// <summary>The colours of the types 1 to 5, and last that of skills and props.</summary>
    static IEnumerable<(string Name, Color Color)> ShotColours =>
        BubblePictures.Colours.Zip(Palette.Pieces).Append(("rainbow", Palette.PaleGold));

    /// <summary>A root at a time, so that the tree can be built ahead over several frames.</summary>
    public static IEnumerable<Node> Roots()
    {
        var (director, grid, guide) = (new GameScene(), new GameManager(), new GameGuid());
        yield return new Node("Camera").With<Camera>().With(
            InWorld(BackgroundOrder, Backgrounds.OfLevel().With<ReefLife>(), Veil()),
            Edge("TopBorder2", BoardLayer.ScreenTop).Bind(out director.TopBorder2),
            new Node("FXSkill4").Bind(out grid.FXSkill4),
            BottomPanel(director, guide));
        yield return new Node("Board").Do(board => board.Add(grid)).Do(board => director.shake = board.Add<ViewShake>())
            .With(Ceiling().Bind(out director.TopBorder), AimLine()).With(Groups.Select(name => new Node(name)));
        yield return Hud(director, guide);
        yield return new Node("Director").Do(node => node.Add(director)).Do(node => node.Add(guide)).With<LessonStarter>();
        foreach (var ending in Endings(director))
            yield return ending;
        yield return RewardDisplay.Build();
        yield return PetContent.TaskTracker();
    }

    public void Register()
    {
        Catalog.AddTemplate(BoxPool.Path, () => new Node().With<BoxObj>().With<BoxPool>());
        Catalog.AddTemplate(BubblePool.Path, () => new Node().With<BubblePool>().Holding<BubbleObj>(bubble =>
        [
            new Node("Picture").With<SpriteView>().Bind(out bubble.render),
            new Node("Top").With<SpriteView>(top => top.SortingOrder = TopLayerOrder).Bind(out bubble.topRender),
            new Node("Collider").With<CircleShape>().Bind(out bubble.mCollider),
            new Node("Effects").Bind(out bubble.FXParent),
        ]));
        Catalog.AddTemplate(ScoreText.Path, () => new Node().With<PoolObject>().Holding<ScoreText>(popup =>
        {
            popup.numberStyle = Kit.Outlined(30, Palette.Navy);
            popup.praiseStyle = Kit.Outlined(60, Palette.Rust) with { Color = Palette.PaleGold };
            return [Kit.Text("", 60, 640).Bind(out popup.scoreText)];
        }));
        Catalog.AddTemplate(GameGuid.FingerPath, FirstShotLesson);
    }

    static Node View(string sprite, int order) =>
        new Node(sprite[(sprite.LastIndexOf('/') + 1)..])
            .With<SpriteView>(view => (view.Sprite, view.SortingOrder) = (Sprite.Named(sprite), order));

    /// <summary>Lets pieces of the kit stand among sprites.</summary>
    static Node InWorld(int order, params IEnumerable<Node> pieces) =>
        Kit.Box("Pixels", pieces).Scaled(1 / Screen.PixelsPerUnit).With<SortScope>(scope => scope.SortingOrder = order);

    /// <summary>Deepens the water behind the bubbles, so that they stand out on a reef of their own colour too.</summary>
    static Node Veil() =>
        Kit.Picture("ui/fade-down", Screen.Width, Screen.Height).Tinted(Palette.Navy.WithAlpha(0.5f));

    static Node Block(string name, string layer, Vector2 size, Vector2 offset) =>
        new Node(name).OnLayer(layer).With<BoxShape>(box => (box.Size, box.Offset) = (size, offset));

    /// <summary>Stops shots at the node's height.</summary>
    static Node Edge(string name, string layer) => Block(name, layer, new(12, 2), new(0, 1));

    static Node Ceiling() => Edge("TopBorder", BoardLayer.Ceiling).With(View("bubble/board/ceiling", CeilingOrder).At(0, -0.1f));

    static IEnumerable<Node> Walls() => new[] { -1, 1 }.SelectMany(side => new[]
    {
        Block("Wall", BoardLayer.Wall, new(2, 240), new(side * (ShotReach + 1), 0)),
        Block("FallWall", BoardLayer.FallWall, new(2, 240), new(side * (FallReach + 1), 0))
            .Set<Shape>(wall => wall.Bounciness = 0.6f),
    });

    static Node AimLine() => new Node("-Line").Holding<GameControl>(shooter =>
    [
        Segment().Bind(out shooter.line1_1),
        Segment().Bind(out shooter.line1_2),
        Segment().Bind(out shooter.line1_3),
        Segment().Bind(out shooter.line2),
        BounceMarker().Bind(out shooter.line1_fx_1),
        BounceMarker().Bind(out shooter.line1_fx_2),
        BounceMarker().Bind(out shooter.line1_fx_3),
        new Node("Struck").Bind(out shooter.HitPoint),
        new Node("Contact").Bind(out shooter.HitPoint2),
        View("bubble/board/snap-marker", LineOrder).Spinning(-50).Bind(out shooter.TipPoint),
        View("bubble/board/launch-glow", LineOrder).Bind(out shooter.fx_qiufashe_lizi),
    ]);

    static Node BounceMarker() => View("bubble/board/bounce-marker", LineOrder);

    static Node Segment() => Fx.Of(LineOrder).Named("Segment").With<LineManager>(segment =>
    {
        var looks = ShotColours.Select(shot => (shot.Color.WithAlpha(0.4f), Sprite.Named($"bubble/board/dot-{shot.Name}")))
            .ToArray();
        (segment.line_zhu_hong, segment.line_xu_hong) = looks[0];
        (segment.line_zhu_huang, segment.line_xu_huang) = looks[1];
        (segment.line_zhu_lan, segment.line_xu_lan) = looks[2];
        (segment.line_zhu_lv, segment.line_xu_lv) = looks[3];
        (segment.line_zhu_zi, segment.line_xu_zi) = looks[4];
        (segment.line_zhu_cai, segment.line_xu_cai) = looks[5];
        segment.line_zhu = segment.Node.Add(new LineView { Sprite = Sprite.Named("bubble/board/beam"), Width = 16 });
        segment.line_xu = segment.Node.Add(new LineView { Width = 28, Spacing = 38, Scroll = 70 });
    });
}
