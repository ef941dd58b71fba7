using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>What a volley of flyers does to the plain pieces on which it lands.</summary>
/// <param name="Picture">What a flyer shows.</param>
public sealed record Conversion(int Count, Sprite Picture, Action<Obj> Apply)
{
    /// <summary>Flyers take only the colours "A" to "D".</summary>
    const int ConvertibleColours = 4;

    public static Conversion Bottles => new(4, PictureOf("TGH1"), piece => piece.changeNTGH()) { IsRationed = true };

    public static Conversion Eggs => new(3, PictureOf("NNG2"), ThenMatch(piece => piece.changeNG())) { IsRationed = true };

    public static Conversion Shells => new(3, PictureOf("E"), ThenMatch(piece => piece.changeZ()));

    /// <summary>A goal depends on every flyer, so those that find no cell at first are sent later.</summary>
    public bool IsRationed { get; private init; }

    bool NeedsBareFloor { get; init; }

    public static Conversion Grass(Sprite sprout) =>
        new(3, sprout, piece => ObstacleBoard.PlantGrass(piece.data.pos)) { NeedsBareFloor = true };

    public bool Suits(Obj piece) =>
        piece.data is { objState: ObjState.None, skillType: SkillType.None, type: < ConvertibleColours }
        && (!NeedsBareFloor || SwapBoard.TileAt(piece.data.pos) is null);

    static Sprite PictureOf(string key) => MyResources.instance.GetObjImg(ObstacleBoard.TypeOf(key));

    static Action<Obj> ThenMatch(Action<Obj> change) => change + (piece => Removal.CheckObj(piece));
}
