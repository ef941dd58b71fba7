/*
 * Builds the cannon obstacle and the clips of its shots. Cannon() assembles barrels, counter, ball
 * and muzzle flash, and hands the parts to Obj_WJJ through its fields. Shots() makes a clip for
 * each of four directions, and the value of "dir" picks the one to play. The clips find Body,
 * Muzzle and Ball by name under Mount, so a renamed node needs the same change in Shot().
 */
using static Quorrel.Content.ObstacleParts;

namespace Quorrel.Content;

static class CannonContent
{
    /// <summary>
    /// BallReach follows from ShotSeconds, so a longer shot flies farther at the same speed: 76 *
    /// 1.5 * 10 = 1140 pixels, or 15 cells.
    /// </summary>
    const float Cell = 76, DigitGap = 15, ShotSeconds = 1.5f;

    /// <summary>The ball passes a cell every tenth of a second, as the hits do.</summary>
    const float BallReach = Cell * ShotSeconds * 10;

    public static Node Cannon() => new Node().Holding<Obj_WJJ>(cannon =>
    {
        Node[] barrels = [.. FiveColours.Select(colour => Part($"cannon-{colour}").Hidden())];
        cannon.sp = Views(barrels);
        cannon.wjjhit = new("cannon-loaded", () => Effect(Fx.Ring(Fx.Gold, 110), Fx.Sparkles(Fx.Gold, 70, 6)));
        // Three layouts share the centre: one digit at 0, two at -7.5 and 7.5, three at -15, 0 and
        // 15.
        var counter = new Node("Counter").Bind(out cannon.TNumber).With(
            Digit(0, out cannon.a1), Digit(-0.5f, out cannon.b1), Digit(0.5f, out cannon.b2),
            Digit(-1, out cannon.c1), Digit(0, out cannon.c2), Digit(1, out cannon.c3));
        var ball = Effect(Fx.Trail(Palette.Orange, 56),
            new Node("Iron").With<SpriteView>(view => view.Sprite = SwapArt.Piece("bomb-body")));
        var muzzle = Effect(Fx.Blast(Palette.Orange, 150));
        // The shots play on Mount and move Body, while the hit clip plays on Body and moves Figure
        // inside it, so a hit during a shot does not fight over one node.
        var mount = new Node("Mount").Scaled(FullSize)
            .With(cannon.Body([.. barrels, counter]), ball.Named("Ball").Hidden(), muzzle.Named("Muzzle").Hidden())
            .Playing(Shots());
        cannon.wjjani = mount.Need<ClipPlayer>();
        return [mount];
    });

    static Node Digit(float place, out SpriteView digit) =>
        new Node("Digit").Placed(place * DigitGap, 0).With<SpriteView>().Bind(out digit);

    static ClipSet Shots()
    {
        int[] directions = [1, 2, 3, 4];
        var clips = ClipSet.AtRest([.. directions.Select(Shot)]);
        return directions.Aggregate(clips, (set, direction) => set.On("dir", direction, $"shot{direction}"));
    }

    static Clip Shot(int direction)
    {
        var heading = Heading.Of(direction);
        var way = new Vector2(heading.Columns, heading.Rows);

        // Facing down or right, the mouth lies in the second cell.
        var mouth = way * (direction is 2 or 4 ? Cell : 0);
        // For way (1, 0) with the mouth at 76, the flash sits at 114 and the ball ends at 1216.
        var (flash, end) = (mouth + way * Cell / 2, mouth + way * BallReach);
        var recoil = Curve.From(0).To(0.05f, -18, Ease.OutQuad).To(0.35f, 0);
        return new Clip($"shot{direction}", ShotSeconds)
            .Move("Body", recoil.Map(back => back * way.X), recoil.Map(back => back * way.Y))
            .Alpha("Body", Curve.From(1).Hold(0.8f).To(1, 0))
            .Show("Muzzle").Move("Muzzle", flash.X, flash.Y)
            .Show("Ball").Move("Ball", Curve.Line(mouth.X, end.X), Curve.Line(mouth.Y, end.Y));
    }
}
