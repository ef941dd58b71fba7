namespace Quorrel.Game;

public static class StringExtends
{
    /// <summary>The texts that stand between a start sign and the next end sign, in order.</summary>
    public static string[] SplitExtend(this string value, string startSign, string endSign)
    {
        List<string> found = [];
        for (int from = 0; from < value.Length;)
        {
            int start = value.IndexOf(startSign, from, StringComparison.Ordinal);
            int end = start < 0 ? -1 : value.IndexOf(endSign, start + startSign.Length, StringComparison.Ordinal);
            if (end < 0 || end + endSign.Length == from)
                break;
            found.Add(value[(start + startSign.Length)..end]);
            from = end + endSign.Length;
        }
        return [.. found];
    }
}
