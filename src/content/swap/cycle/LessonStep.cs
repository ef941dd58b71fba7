using System.Text.Json.Nodes;

namespace Quorrel.Content;

/// <summary>One step of a swap level's tutorial.</summary>
/// <param name="Type">The number by which the tutorial knows what the step waits for.</param>
/// <param name="Text">The id of its message.</param>
public sealed record LessonStep(int Type, string Text)
{
    /// <summary>
    /// Puts the message between the top bar and the board's frame, and the continue button below it, or under a board too tall
    /// to leave it room there.
    /// </summary>
    const int MessageY = 252;

    /// <summary>The cells that the player may move.</summary>
    public Cell[] Movable { get; init; } = [];

    /// <summary>The other cells that are lit. In a booster's step, the one to use it on.</summary>
    public Cell[] Lit { get; init; } = [];

    /// <summary>The seconds that the step leaves the board to settle.</summary>
    public float Delay { get; init; }

    public static LessonStep Swap(string text, Cell from, Cell to, params Cell[] line) =>
        new(1, text) { Movable = [from, to], Lit = line };

    public static LessonStep Tap(string text, Cell special) => new(1, text) { Movable = [special] };

    public static LessonStep Goal(string text) => new(2, text);

    public static LessonStep Remark(string text) => new(11, text);

    public static LessonStep Press(PropsSkillTypees booster, string text) =>
        new(booster == PropsSkillTypees.PropsSkill_3 ? 14 : 3 + (int)booster, text);

    /// <summary>Using the booster counts as two steps, so this one must be the last.</summary>
    public static LessonStep UseOn(Cell cell, string text) => new(6, text) { Lit = [cell] };

    /// <summary>The tutorial text of some steps, on a board of this size.</summary>
    public static string Json(int rows, int cols, params LessonStep[] steps) => new JsonObject
    {
        [NameOf(1)] = steps.Length,
        [NameOf(3)] = new JsonObject(steps.Select((step, i) =>
            KeyValuePair.Create($"Step{i + 1}", (JsonNode?)step.Json(rows, cols)))),
    }.ToJsonString();

    static string NameOf(int row) => DataKey.Instance.GetKeyAndType("Guide_" + row, DataKeyType.OutKey);

    JsonObject Json(int rows, int cols)
    {
        JsonNode Mark(Cell cell) => Movable.Contains(cell) ? "2" : Lit.Contains(cell) ? "1" : "0";
        JsonNode Line(int row) => new JsonArray([.. Enumerable.Range(0, cols).Select(col => Mark(new(row, col)))]);
        return new()
        {
            ["Time"] = Delay > 0 ? Delay.ToSaveString() : "",
            [NameOf(4)] = Type.ToString(),
            [NameOf(5)] = "message",
            [NameOf(6)] = Text,
            [NameOf(7)] = 0,
            [NameOf(8)] = MessageY,
            [NameOf(9)] =
                new JsonArray([.. Enumerable.Range(0, Movable.Length + Lit.Length > 0 ? rows : 0).Reverse().Select(Line)]),
        };
    }
}
