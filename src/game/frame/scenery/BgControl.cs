namespace Quorrel.Game;

/// <summary>A background in the world: each one that starts takes the next of eight.</summary>
public sealed class BgControl : Component
{
    public const string Folder = "Bg/";
    public const int Backgrounds = 8;

    /// <summary>The number of the next background.</summary>
    static int num = 1;

    protected override void OnStart()
    {
        Node.Need<SpriteView>().Sprite = ResourceManager.Load<Sprite>(Folder + num);
        num = num % Backgrounds + 1;
    }
}
