namespace Quorrel.Game;

public static partial class Ulti
{
    const int DrawsPerPick = 5;

    /// <summary>A number from <paramref name="start"/> up to but not including <paramref name="end"/>, and never -1.</summary>
    public static int RandomInt(int start, int end)
    {
        if (start == -1 && end <= 0)
            throw new ArgumentException("The range holds nothing but -1.");
        Span<int> draws = stackalloc int[DrawsPerPick];
        foreach (ref int draw in draws)
        {
            do
                draw = Dice.Range(start, end);
            while (draw == -1);
        }
        return draws[Dice.Range(0, DrawsPerPick)];
    }

    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> UpsetArr<T>(List<T> items)
    {
        ShuffleForward(items);
        return items;
    }

    /// <summary>Shuffles the array in place and returns it.</summary>
    public static string[] UpsetArr(string[] texts)
    {
        ShuffleForward(texts);
        return texts;
    }

    /// <summary>Shuffles a list of cells in place and returns it.</summary>
    public static List<T> RObjV<T>(List<T> cells) => UpsetArr(cells);

    /// <summary>Shuffles the first <paramref name="length"/> items, or all of them when that is negative.</summary>
    public static void Shuffle<T>(T[] array, int length = -1)
    {
        for (int last = (length < 0 ? array.Length : length) - 1; last > 0; last--)
        {
            int other = Dice.Range(0, last + 1);
            (array[other], array[last]) = (array[last], array[other]);
        }
    }

    static void ShuffleForward<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int other = RandomInt(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
