namespace Quorrel.Harness;

/// <summary>Answers every level number with one drawing.</summary>
public sealed class DrawnLevelSource(LevelDrawing drawing, string tutorial = "") : ISwapLevelSource
{
    public string Level(int level) => drawing.Json;

    public string Drops(int level) => drawing.DropsJson;

    public string Tutorial(int level) => tutorial;
}
