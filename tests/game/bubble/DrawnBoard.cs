using System.Text.Json;
using Quorrel.Bake;
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Bubble;

/// <summary>Small boards for tests, in the letters of the level sources. A slash ends a row, and short rows are padded.</summary>
static class DrawnBoard
{
    /// <summary>A level without a lesson.</summary>
    public const int PlainLevel = 30;

    /// <summary>A row that nothing matches, to hang things from.</summary>
    public const string Roof = "s s s s s s s s s s s/";

    public static TestGame Open(string drawing, int moves = 20, int fish = 0, int clear = 999, int level = PlainLevel,
        Action? prepare = null)
    {
        var cells = drawing.Split('/').SelectMany((line, row) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((word, col) => (Row: row, Col: col, Word: word))).Where(cell => cell.Word != ".").ToList();
        var file = new Dictionary<string, object>
        {
            ["qiucount"] = moves,
            ["taskcountall"] = fish,
            ["qiucountall"] = clear,
            ["gailvlist"] = "",
            ["bubble"] = cells.Select(cell =>
                new { key = BubbleLetter.All[cell.Word.TrimEnd([.. BubbleLetter.Tops.Keys])].Code, x = cell.Row, y = cell.Col }),
            ["sub"] = cells.Where(cell => BubbleLetter.Tops.ContainsKey(cell.Word[^1]))
                .Select(cell => new { key = BubbleLetter.Tops[cell.Word[^1]], x = cell.Row, y = cell.Col }),
        };
        for (int i = 1; i <= 5; i++)
            (file[$"gailv{i}"], file[$"xingxing{i}"]) = (20, i * 100);
        return TestGame.AtLevel(level, prepare: () =>
        {
            LevelManager.Source = _ => JsonSerializer.Serialize(file);
            prepare?.Invoke();
        });
    }

    /// <summary>Makes the ready bubble one of this kind.</summary>
    public static TestGame Load(this TestGame game, string key)
    {
        game.RunUntil(() => Director.AwaitsShot);
        Launcher.ReadyBubble1!.Become(key);
        return game;
    }

    /// <summary>Shoots a colour at a cell, and waits for the last bubble to fall.</summary>
    public static TestGame Shoot(this TestGame game, string key, int row, int col) => game.Load(key).ShootAt(row, col).LetFall();

    public static TestGame LetFall(this TestGame game) => game.Run(0.3f).RunUntil(() => Grid.FallParent.ChildCount == 0);

    /// <summary>The grid in the same letters.</summary>
    public static string Picture() => string.Join('/', Enumerable.Range(0, Scroller.GetMaxRow() + 1)
        .Select(row => string.Join(' ', GameManager.CellsOfRow(row).Select(LetterAt)).TrimEnd(' ', '.')));

    static string LetterAt(Point cell)
    {
        if (Grid.BubbleAt(cell) is not { } bubble)
            return ".";
        return BubbleLetter.All.First(letter => Level.getNewKey($"{letter.Value.Code}") == bubble.key).Key
            + string.Concat(BubbleLetter.Tops.Where(top => Level.getNewKey($"{top.Value}") == bubble.TopKey)
                .Select(top => top.Key));
    }
}
