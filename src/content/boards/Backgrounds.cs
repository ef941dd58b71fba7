namespace Quorrel.Content;

/// <summary>The reefs, as the background pickers find them.</summary>
public sealed class Backgrounds : IContentSet
{
    static IEnumerable<int> Numbers => Enumerable.Range(1, BgControl.Backgrounds);

    /// <summary>A reef for a canvas that changes with every ten levels.</summary>
    public static Node OfLevel() => Kit.Picture(Kit.ReefArt(1)).Bind(out ImageView image)
        .With<GameBg>(picker => (picker.bg, picker.bgs) = (image, [.. Numbers.Select(Reef)]));

    public void Register()
    {
        foreach (int number in Numbers)
            Catalog.Add(BgControl.Folder + number, () => Reef(number));
    }

    static Sprite Reef(int number) => Sprite.Named(Kit.ReefArt(number));
}
