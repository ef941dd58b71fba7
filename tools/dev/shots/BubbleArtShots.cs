/*
 * Lays the bubble art out in a reef scene and pictures it, without opening a level. Kinds fills
 * one captioned grid with bubbles, their top layers and a few attached effects. Effects pages
 * through the catalogue's effect paths, and photographs each page at four moments before
 * destroying it. Both create effects through ObjectPoolManager, so the scene has to be open first.
 */
namespace Quorrel.Dev;

/// <summary>The bubble board's kinds, top layers and effects, each laid out on its own.</summary>
public sealed class BubbleArtShots : IShotSet
{
    const int EffectsPerPage = 12;

    static readonly string[] EffectFolders = ["bb23Remove", "bb2023Skill", "bb2023Prop", "bb23gms", "Fxf2023", "FZ"];

    public IEnumerable<Shot> Shots => [new("bubble-kinds", Kinds), new("bubble-effects", Effects)];

    static void Kinds(Studio studio)
    {
        using var game = TestGame.InScene(() => [Kit.WorldReef(1)]);
        var pictures = ResManage.Instance!;
        int shown = 0;
        // JY is left out, and P is placed by itself below the grid. Each remaining key is used as
        // an index into the bubble pictures, so a new key needs a picture at its number.
        foreach (var key in Enum.GetValues<BubbleKey>().Except([BubbleKey.JY, BubbleKey.P]))
            Dress(Next(key.ToString(), pictures.bubbles[(int)key]), key);
        foreach (var (index, name) in new[] { "S", "L", "Suo", "Wang" }.Index())
            Picture(pictures.bubbleTops[index], 7).Enter(Next(name, pictures.bubbles[index]));
        Attach(Next("YunDian", pictures.bubbles[4]), "bb2023Skill/bb23fx_skill_dots", "anim1");
        Attach(Next("Men", pictures.bubbles[0]), "bb2023Skill/bb23fx_skill_door", "open_static");
        Attach(Next("Men1", pictures.bubbles[0]), "bb2023Skill/bb23fx_skill_door", "close_static");
        Picture(pictures.bubbles[(int)BubbleKey.P], 3).At(1.2f, -2.9f).Enter();
        game.Run(1);
        studio.Snap();

        Node Next(string caption, Sprite sprite)
        {
            // The counter is shared by all calls, so keys, top layers and effects continue in one
            // grid of seven columns. The ninth item has shown = 8, which gives row 1, column 1,
            // and so x = -2 and y = 4.45.
            var (row, column) = Math.DivRem(shown++, 7);
            return Picture(sprite, 5).At(column - 3, 5.6f - row * 1.15f).With(Caption(caption, -0.48f)).Enter();
        }
    }

    static void Dress(Node bubble, BubbleKey key)
    {
        // These kinds are told apart by an effect on top of the plain picture. Kinds that match
        // neither this table nor the range below stay as they are.
        string? carried = key switch
        {
            BubbleKey.K => "fire",
            BubbleKey.L => "zap",
            BubbleKey.M => "ice",
            BubbleKey.N => "wood",
            BubbleKey.RS => "ranse",
            BubbleKey.BBB => "jiguang",
            BubbleKey.O => "zhizhu",
            _ => null,
        };
        if (carried is not null)
            Attach(bubble, $"bb2023Skill/bb23fx_skill_{carried}", "static");
        else if (key is >= BubbleKey.AJ and <= BubbleKey.EJ)
            Attach(bubble, key == BubbleKey.AJ ? "Elf2023bb/elfin" : $"Elf2023bb/elfin{key - BubbleKey.AJ}", "bubblestar1");
    }

    static void Effects(Studio studio)
    {
        using var game = TestGame.InScene(() => [Kit.WorldReef(1)]);
        var paths = Catalog.Paths.Where(path => EffectFolders.Any(folder => path.StartsWith($"zintfx/{folder}/"))).ToList();
        // Twelve effects fill three columns and four rows, so the page size and the positions
        // below have to change together.
        foreach (var (page, effects) in paths.Chunk(EffectsPerPage).Index())
        {
            var stage = Node.Create("Page");
            foreach (var (index, path) in effects.Index())
            {
                var spot = new Node().At(index % 3 * 2.4f - 2.4f, 4.6f - index / 3 * 3).With(Caption(path.Split('/')[^1], -1.3f));
                // An effect without a PopTint is shown as created. The others take a number from 1
                // to 12 by their place on the page.
                ObjectPoolManager.CreateObject(path, spot.Enter(stage)).At(0, 0).Get<PopTint>()?.Take(index + 1);
            }
            // The runs add up, so the pictures show the effects at 0.1, 0.25, 0.55 and 0.95
            // seconds. "2-3" is the second page at 0.55.
            foreach (var (moment, seconds) in new[] { 0.1f, 0.15f, 0.3f, 0.4f }.Index())
            {
                game.Run(seconds);
                studio.Snap($"{page + 1}-{moment + 1}");
            }
            // The game is shared by all pages, so this page has to go before the next one is built
            // in the same places.
            stage.DestroyNow();
        }
    }

    /// <summary>
    /// The effect becomes a child of the bubble and is centred on it. One without a skeleton is
    /// still created, but no clip is started.
    /// </summary>
    static void Attach(Node bubble, string path, string clip) =>
        ObjectPoolManager.CreateObject($"zintfx/{path}", bubble).At(0, 0).Get<SkeletonView>()?.Play(clip, loop: true);

    static Node Picture(Sprite sprite, int order) =>
        new Node().With<SpriteView>(view => (view.Sprite, view.SortingOrder) = (sprite, order));

    static Node Caption(string text, float y) => new Node().At(0, y).With<Label>(label =>
        (label.Text, label.InWorldUnits, label.Style) = (text, true, new TextStyle { Size = 16, Color = Color.White }));
}
