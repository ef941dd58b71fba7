namespace Quorrel.Content;

/// <summary>The game's swap levels.</summary>
public sealed class SwapLevels : IContentSet, ISwapLevelSource
{
    const string OpenWater = """
        moves: 24
        colours: ABCDE
        goals: A=18 C=18
        board:
          ........
          ........
          ........
          ........
          ........
          ........
          ........
          ........
        """;

    public static LevelDrawing DrawingOf(int level) => new(SwapLesson.ByLevel.GetValueOrDefault(level)?.Drawing ?? OpenWater);

    public void Register() => MyDataes.SwapLevels = this;

    public string Level(int level) => DrawingOf(level).Json;

    public string Drops(int level) => DrawingOf(level).DropsJson;

    public string Tutorial(int level) => SwapLesson.ByLevel.GetValueOrDefault(level)?.Tutorial ?? "";
}
