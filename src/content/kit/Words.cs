namespace Quorrel.Content;

/// <summary>
/// What a label says. A plain string is a text id, unless it has no letters; <see cref="Kit.Raw"/> makes any
/// other.
/// </summary>
public readonly record struct Words(string Text, bool IsId)
{
    public static implicit operator Words(string id) => new(id, id.Any(char.IsLetter));
}
