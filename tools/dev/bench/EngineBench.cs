/*
 * Offers one scenario, a crowd of small sprites of which a part keeps moving, run for ten more
 * after a lead-in of two.
 */
namespace Quorrel.Dev;

public sealed class EngineBench : IBenchSet
{
    const int Objects = 2000;
    const int Tweening = 300;
    const int PerRow = 40;

    public IEnumerable<Scenario> Scenarios => [new("engine-2000-objects", Crowd, game => game.Run(10))];

    static TestGame Crowd()
    {
        var game = TestGame.Empty();
        Node.Create("Camera").Add<Camera>();
        Sprite sprite = Sprite.Named("icons/star");
        for (int i = 0; i < Objects; i++)
        {
            Node node = Node.Create("Star").At(i % PerRow * 0.18f - 3.5f, i / PerRow * 0.25f - 6.1f).Scaled(0.25f);
            node.Add<SpriteView>().Sprite = sprite;
            // Spreads the moving ones evenly: the remainder is below 300 for 3 of every 20, at 0,
            // 7, 14, 20, 27 and so on, which makes 300 of 2000.
            if (i * Tweening % Objects < Tweening)
                node.LocalMoveXTo(node.LocalPosition.X + 0.3f, 0.5f).Repeat(backAndForth: true);
        }
        return game.Run(2);
    }
}
