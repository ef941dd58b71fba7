namespace Quorrel.Content;

/// <summary>How one clip is made. The content build renders it; the game only reads the result.</summary>
public sealed record SoundRecipe(string Clip, Loudness Loudness, Func<Waveform> Make)
{
    public bool IsLoop => Loudness == Loudness.Music;

    public Waveform Render() => IsLoop ? Mastering.Loop(Make()) : Mastering.Effect(Make(), Loudness);

    /// <summary>
    /// A numbered family: the stem followed by each number from <paramref name="first"/> to <paramref name="last"/>.
    /// </summary>
    public static IEnumerable<SoundRecipe> Numbered(string stem, int first, int last, Loudness level, Func<int, Waveform> make) =>
        Enumerable.Range(first, last - first + 1).Select(number => new SoundRecipe(stem + number, level, () => make(number)));
}
