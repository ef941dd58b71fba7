using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Everything that flies across the swap board. This file holds the flights to the HUD's counters.</summary>
public sealed partial class FlyGeneration : Component
{
    /// <summary>
    /// The goal keys whose items fly as an item picture rather than as the piece they come from. A hopper flies as the
    /// jellyfish although its counter shows the piece, so this is not the counters' table.
    /// </summary>
    static readonly Dictionary<string, int> FlyAsItem = new()
    {
        ["NXN"] = ItemSprite.Anchor,
        ["NQW"] = ItemSprite.Jellyfish,
        ["NYZ"] = ItemSprite.Seahorse,
        ["NZZ1"] = ItemSprite.Pearl,
        ["NBS1"] = ItemSprite.Crystal,
        ["NE"] = ItemSprite.Letter,
    };

    public Node flyParent = null!;

    /// <summary>A plain picture, and a coloured piece with a shadow; the children are "Img" and "Img2".</summary>
    public Template flyPrefab = null!, flyPrefab2 = null!;

    /// <summary>The win sequence's coin and special.</summary>
    public Template flyPrefabGB = null!, flyWinPrefab = null!;

    /// <summary>An emitter's card, and what a charger throws.</summary>
    public Template flyPrefab3zz = null!, flyPrefabNMAOZI = null!;

    /// <summary>A plane, and one that carries another special.</summary>
    public Template flyfeijiPrefab = null!, flyfeiji2Prefab = null!;

    public static FlyGeneration instance { get; private set; } = null!;

    /// <summary>The point through which a flight bends: beside the middle of its way, to the left or to the right.</summary>
    /// <param name="r">The larger, the flatter the curve.</param>
    public static Vector3 GetCenterPost(Vector3 start, Vector3 end, int r, bool orientation)
    {
        var half = (end - start).XY / 2;
        return (start.XY + half + new Vector2(-half.Y, half.X) / (orientation ? r : -r)).WithZ();
    }

    /// <summary>The picture in which an item of a goal flies.</summary>
    public static Sprite SpriteOfGoal(string key) => FlyAsItem.TryGetValue(key, out int item)
        ? MyResources.instance.R4SPrites[item]
        : MyResources.instance.GetObjImg(TypeOf(key));

    /// <summary>A copy of a flight's template, at its start and with a picture if one is given.</summary>
    public Node Launch(Template template, Vector3 start, Sprite? picture = null)
    {
        var flyer = template.Spawn(flyParent, start);
        if (picture is not null)
            PictureOf(flyer, "Img").Sprite = picture;
        return flyer;
    }

    /// <summary>
    /// Flies a collected thing to its counter, which counts it on arrival; in the win sequence a coin flies instead.
    /// </summary>
    /// <param name="type">The kind of level that it counts in.</param>
    /// <param name="crushindex">Its place in its match; later ones fly faster.</param>
    public void NewFlyObj(LevelsType type, Vector2 start, Sprite? sprite, string key, TargetItem? targetItem, Obj? baseObj,
        int crushindex)
    {
        var hud = Hud;
        if (hud.bwinsendskill && !hud.isSkip)
            FlyCoin(start, crushindex);
        else if (type != LevelManagerold.levelsType)
            return;
        else if (type == LevelsType._10 || Ulti.isNotFly(key))
            hud.RefreshTargetNumber_FlyEnd(start, key);
        else if (LevelManagerold.checkNew())
            FlyToGoal(start, SpriteOfGoal(key), key, targetItem!.Node.Position, baseObj, crushindex);
        else
            FlyToGoal(start, sprite ?? MyResources.instance.GetTargetSprite((int)type - 1), key, hud.GetTargetPos().WithZ(),
                baseObj, crushindex);
    }

    /// <summary>Flies the level's goal icon to its counter after half a second.</summary>
    public void Wait(LevelsType type, Vector2 start) => this.After(0.5f, () => NewFlyObj(type, start, null, "", null, null, 0));

    protected override void OnCreate() => instance = this;

    static SpriteView PictureOf(Node flyer, string child) => flyer.Find(child)!.Need<SpriteView>();

    static int TypeOf(string key) => DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type);

    static float SecondsFrom(Cell cell, int crushindex) =>
        0.45f * (1.2f + 0.2f * (SwapBoard.Rows - cell.Row) + 0.2f * cell.Col) - 0.13f * crushindex;

    /// <summary>It dips first, and then sweeps up to the counter.</summary>
    static Tween Swoop(Node flyer, Cell cell, Vector3 target, float seconds)
    {
        var start = flyer.Position;
        var dip = start + new Vector3(-0.2f - 0.2f * cell.Col, -1, -3);
        return flyer.MoveAlong([dip, GetCenterPost(start, target, 4, true).WithZ(-1), target.WithZ(0)], PathShape.Curved, seconds,
            Ease.OutSine)
            .OnDone(() => flyer.Destroy());
    }

    static void CastShadow(Node flyer, int colour, float seconds)
    {
        const float lift = 0.2f;
        var shadow = PictureOf(flyer, "Img2");
        shadow.Sprite = MyResources.instance.targetSpritesBg[colour];
        shadow.LocalMoveTo(new(0.3f, -0.4f, 0), lift, Ease.OutSine).Then()
            .LocalMoveTo(Vector3.Zero, seconds - lift, Ease.OutSine);
        flyer.RotateTo(10, lift, Ease.OutSine).Then().RotateTo(0, seconds - lift, Ease.OutSine);
    }

    static void CountCoin()
    {
        var hud = Hud;
        hud.NewTargetWinText.Text = (++hud.NewTargetWinNumber).ToString();
    }

    void FlyToGoal(Vector2 start, Sprite sprite, string key, Vector3 target, Obj? piece, int crushindex)
    {
        var cell = piece?.data is { type: <= Obj.Data.LastColourType } coloured ? coloured.pos : (Cell?)null;
        var flyer = Launch(cell is null ? flyPrefab : flyPrefab2, start.WithZ(), sprite);
        AudioManage.Play3DME("target_fly");
        float seconds = SecondsFrom(cell ?? default, crushindex);
        if (cell is not null && key != "" && TypeOf(key) is <= Obj.Data.LastColourType and var colour)
            CastShadow(flyer, colour, seconds);
        AudioManage.Play3DME("madness_collect_fly");
        Swoop(flyer, cell ?? default, target, seconds).OnDone(() =>
        {
            AudioManage.Play3DME("rw0");
            Hud.RefreshTargetNumber_FlyEnd(start, key);
        });
    }

    void FlyCoin(Vector2 start, int crushindex)
    {
        if (LevelManagerold.levelsType == LevelsType._10)
        {
            CountCoin();
            return;
        }
        var (hud, coin) = (Hud, Launch(flyPrefabGB, start.WithZ()));
        AudioManage.Play3DME("target_fly");
        float seconds = SecondsFrom(default, crushindex);
        hud.SetWinflytime((int)(seconds * 1000));
        AudioManage.Play3DME("coin_appear");
        Swoop(coin, default, hud.NewTargetWinGB.Position, seconds).OnDone(() =>
        {
            hud.SetWinflytime(0);
            AudioManage.Play3DME("coin_appear2");
            CountCoin();
        });
    }
}
