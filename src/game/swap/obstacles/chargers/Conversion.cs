namespace Quorrel.Game;

/// <summary>What a volley of flyers does to the plain pieces on which it lands.</summary>
/// <param name="Picture">What a flyer shows.</param>
/// <param name="IsRationed">A goal depends on every flyer, so those that find no cell at first are sent later.</param>
public sealed record Conversion(int Count, Func<Sprite> Picture, Action<Obj> Apply, bool IsRationed = false)
{
    /// <summary>Flyers take only the colours "A" to "D".</summary>
    const int ConvertibleColours = 4;

    public static readonly Conversion Bottles = new(4, () => PictureOf("TGH1"), piece => piece.changeNTGH(), IsRationed: true);

    public static readonly Conversion Eggs = new(3, () => PictureOf("NNG2"), piece =>
    {
        piece.changeNG();
        RemoveManager.instance.CheckObj(piece);
    }, IsRationed: true);

    public static readonly Conversion Shells = new(3, () => PictureOf("E"), piece =>
    {
        piece.changeZ();
        RemoveManager.instance.CheckObj(piece);
    });

    public static readonly Conversion Grass = new(3, GrassPicture, piece => ObstacleBoard.PlantGrass(piece.data.pos))
    {
        NeedsBareFloor = true,
    };

    bool NeedsBareFloor { get; init; }

    public bool Suits(Obj piece) =>
        piece.data is { objState: ObjState.None, skillType: SkillType.None, type: < ConvertibleColours }
        && (!NeedsBareFloor || SwapBoard.TileAt(piece.data.pos) is null);

    static Sprite PictureOf(string key) => MyResources.instance.GetObjImg(ObstacleBoard.TypeOf(key));

    static Sprite GrassPicture() =>
        MyResources.instance.GetDownImg(DataGameDown.Instance.GetKeyAndType_Int(ObstacleBoard.GrassKey, DataGameDownType.type));
}
