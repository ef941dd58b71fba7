/*
 * Draws straight into the draw list, so that text and sprites are tested without the UI kit. Card
 * puts an Overlay component into an empty game and steps it once before the picture. The overlay
 * paints the background and then calls the card's own drawing function. Positions are in screen
 * pixels, and the colour given to Begin tints what is added after it.
 */
namespace Quorrel.Dev;

/// <summary>Test cards for the renderer itself.</summary>
public sealed class DrawingShots : IShotSet
{
    static readonly TextStyle Outlined = new() { Size = 44, Outline = Color.Hex(0x16296b), OutlineWidth = 4, ShadowDrop = 3 };
    static readonly TextStyle Body = new() { Size = 30, Color = Color.Hex(0xfff6e0), Wrap = true };

    /// <summary>
    /// Each sample is one row. They cover several scripts, right-to-left text with digits in it, a
    /// line too wide for its box, inline markup and wrapped paragraphs.
    /// </summary>
    static readonly (string Text, TextStyle Style)[] Samples =
    [
        ("Splendid! 12 480",
            Outlined with { Size = 68, Color = Color.Hex(0xfff09a), Outline = Color.Hex(0xb23f05), OutlineWidth = 6 }),
        ("Уровень 12 пройден", Outlined),
        ("المستوى 12 مكتمل (3/5)", Outlined),
        ("第12关 设置 继续游戏", Outlined),
        ("レベル12をクリア！", Outlined),
        ("레벨 12 완료", Outlined),
        ("Übergrößenträger, élèves et coração shrink to fit", Outlined),
        ("Pop <color=#ffd84a>three</color> or <b>more</b> bubbles of <size=44>one</size> colour to free the fish.", Body),
        ("فجّر 3 فقاعات أو أكثر من اللون نفسه لتحرير السمكة قبل 12:30، ثم اجمع 50% من النجوم.", Body),
        ("消除三个或更多相同颜色的泡泡，救出小鱼。步数用完之前完成目标！", Body with { Horizontal = TextAlign.Start }),
    ];

    public IEnumerable<Shot> Shots => [Card("drawing-text", DrawTexts), Card("drawing-sprites", DrawSprites)];

    static Shot Card(string name, Action<DrawList> draw) => new(name, studio =>
    {
        using var game = TestGame.Empty();
        Node.Create("Card").Add(new Overlay(draw));
        game.Step();
        studio.Snap();
    });

    static void DrawTexts(DrawList list)
    {
        foreach (var (row, (text, style)) in Samples.Index())
        {
            // Ten samples put the centres from y = 1200 to 84. Boxes 100 high at steps of 124
            // leave 24 between them.
            var box = Rect.Around(new Vector2(Screen.Width / 2, 1200 - row * 124), new Vector2(640, 100));
            list.Begin(Matrix3x2.Identity, Screen.Rect, Color.Hex(0x1a6fc4));
            list.Add(Sprite.Solid, box);
            // Starts again in white, or the text would take on the blue of its box.
            list.Begin(Matrix3x2.Identity, Screen.Rect, Color.White);
            list.AddText(text, style, box);
        }
    }

    static void DrawSprites(DrawList list)
    {
        // Picks the first eight sprites wider than 60 and narrower than 100. With fewer matches
        // the last rows, which test transparency and blending, are missing.
        foreach (var (row, sprite) in Sprite.All.Where(sprite => sprite.Size.X is > 60 and < 100).Take(8).Index())
        {
            for (int column = 0; column < 5; column++)
            {
                // Scales run from 0.4 to 1.6 and turns from -0.6 to 0.6 radians. The middle column
                // is at full size and upright, as a reference.
                Matrix3x2 pose = Matrix3x2.CreateScale(0.4f + 0.3f * column) * Matrix3x2.CreateRotation(0.3f * (column - 2));
                list.Blend = row == 7 ? Blend.Additive : Blend.Normal;
                // Set after scaling and turning, so that neither of them moves the sprite from its
                // place in the grid.
                pose.Translation = new Vector2(60 + 140 * column, 1190 - 155 * row);
                list.Add(sprite, pose, Color.White.WithAlpha(row == 6 ? 0.5f : 1));
            }
        }
    }

    sealed class Overlay(Action<DrawList> draw) : Component
    {
        protected override void OnOverlay(DrawList list)
        {
            list.Begin(Matrix3x2.Identity, Screen.Rect, Color.Hex(0x2bb5e0));
            list.Add(Sprite.Solid, Screen.Rect);
            list.Begin(Matrix3x2.Identity, Screen.Rect, Color.White);
            draw(list);
        }
    }
}
