namespace Quorrel.Platform;

/// <summary>Sprites by slot name. A slot that a worn skin does not fill shows the default skin's sprite.</summary>
public sealed class Skin(string name)
{
    public const string DefaultName = "default";

    readonly Dictionary<string, Sprite> sprites = [];

    public string Name => name;

    /// <summary>Counts the changes, so that what was looked up in the skin can be kept until it changes.</summary>
    internal int Version { get; private set; }

    public Sprite? Find(string slot) => sprites.GetValueOrDefault(slot);

    /// <summary>Fills a slot; <see cref="Sprite.Blank"/> hides it.</summary>
    public Skin Put(string slot, Sprite sprite)
    {
        sprites[slot] = sprite;
        Version++;
        return this;
    }
}
