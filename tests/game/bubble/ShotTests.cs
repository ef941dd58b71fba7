/*
 * Checks where a shot lands and what it sets off: matching, falling, special bubbles, points,
 * doors, the crab and the camera. Boards are drawn as text, shot at through the DrawnBoard
 * helpers, and compared as text again once nothing falls. Cells are given as row and column, so
 * point.X is the row. The aiming tests work with raw presses instead, because they look at the
 * line before the release.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Bubble;

public class ShotTests
{
    const string Roof = DrawnBoard.Roof;

    /// <summary>
    /// Each case gives the board, the target cell and the board afterwards. Two reds and the shot
    /// make three and go, but "r y" has only one red, so the shot stays as "r y/r". Pictures leave
    /// out empty cells at the end of a row.
    /// </summary>
    [Theory]
    // Matching and falling.
    [InlineData("r r y", 1, 0, ". . y")]
    [InlineData("r y", 1, 0, "r y/r")]
    [InlineData("y r r . b/. . g", 1, 1, "y . . . b")]
    [InlineData("r r= y$", 1, 0, "r r= y$/r")]
    [InlineData("r r) y", 1, 0, "r r) y/r")]
    [InlineData("r r( y", 1, 0, ". . y")]
    [InlineData("r r& y~ b&", 1, 1, "r r y b&/. r")]
    [InlineData("r r$ b= b= b y=", 1, 0, ". . b b b y")]
    [InlineData("r r/. y/. . b/. . a", 1, 0, "/. y/. . b/. . a")]
    [InlineData("r r m y~", 1, 0, ". . r y~")]
    // What a landing sets off.
    [InlineData("v y", 1, 0, ". y")]
    [InlineData("^ y", 1, 0, "^ y")]
    [InlineData("y/////. . . . a b", 6, 4, "y")]
    [InlineData(Roof + "y z y X y y y y y y/. . . . . . . . b", 2, 1, Roof + ". . . X")]
    [InlineData(Roof + "y y y i y y", 2, 3, "s s s . . s s s s s s/y y . . . y")]
    [InlineData(Roof + "y y y l y y", 2, 3, "s s s . . s s s s s s/y y . . . y")]
    [InlineData(Roof + "y y y y y y y y/y y y y y y y y/y y y f y y y", 4, 3,
        Roof + "y y . . . y y y/y y . . . . y y/y . . . . . y")]
    [InlineData(Roof + "y y y y/y y y y/y w y y", 4, 1, "s . . s s s s s s s s/y . y y/y . . y/y . y y")]
    [InlineData(Roof + "b b b b b/b b b B b b/b b d b b", 4, 2, Roof + "b r b r b/b b r B b b/r r r r r/. . r")]
    // A big bubble goes whole, and a part that has lost its centre goes alone.
    [InlineData(Roof + ". y y/. . O O/. O @ O z/. . O O", 4, 5, Roof + ". y y")]
    [InlineData(Roof + "O z", 2, 2, "s s s s s s s s s s s")]
    public void A_red_shot_leaves_the_board_as_the_rules_say(string before, int row, int col, string after)
    {
        using var game = DrawnBoard.Open(before);

        game.Shoot("A", row, col);

        Assert.Equal(after, DrawnBoard.Picture());
        Assert.True(Director.AwaitsShot);
    }

    [Fact]
    public void Every_shot_lands_in_the_cell_that_its_line_marks_however_it_bounces()
    {
        using var game = DrawnBoard.Open(Roof + "s s . . s s . . s s/s . . . . s . . . . s", moves: 99);
        HashSet<int> bounces = [];

        foreach (int degrees in (int[])[90, 19, 23, 158, 30, 140, 55, 107])
        {
            game.Load(degrees % 2 == 0 ? "A" : "B")
                .Press(Camera.WorldToScreen(Launcher.Ready1Parent.Position + 2.5f * Geometry.Direction(degrees).WithZ()));
            // Read before the release, while the line still shows the aim that the shot will
            // follow.
            var marked = Shooter.TipPoint.Position;
            bounces.Add(Shooter.Bounces);
            game.Release().RunUntil(() => !Shooter.isShooting);

            // The bubble that has just landed is the last in the array.
            Assert.Equal(marked, Grid.GetBox(Grid.GetBubbleArray()[^1].point)!.Node.Position);
        }
        // The angles must cover 0 to 3 bounces between them, or the test would prove little about
        // walls.
        Assert.Superset(new HashSet<int> { 0, 1, 2, 3 }, bounces);
    }

    [Fact]
    public void A_flat_aim_or_a_press_on_a_button_fires_nothing()
    {
        using var game = DrawnBoard.Open("r y");

        game.Press(new(360, 900)).MoveTo(new(700, 420));
        Assert.False(Shooter.line2.IsRunning);
        // This drag ends at a good aim but starts on a gauge, and the start decides that it is no
        // shot.
        game.Release().Drag(Stage.ScreenPointOf(Director.GameSkillline1.Node), new(360, 900)).Run(1);

        Assert.Equal(20, Director.iMoveNum);
    }

    [Fact]
    public void A_shot_pops_the_air_on_its_way()
    {
        using var game = DrawnBoard.Open(". . . . s s s/. . . . . o/. . . . . o");

        game.Load("A").Tap(new Vector2(360, 900)).SettleBubbleBoard();

        Assert.DoesNotContain('o', DrawnBoard.Picture());
        // Row 1 lies right under the stones, so the shot went through both o cells and did not
        // stop at the first.
        Assert.Equal(1, Grid.GetBubbleArray()[^1].point.X);
    }

    [Fact]
    public void Points_grow_with_the_combo_and_a_miss_ends_it()
    {
        using var game = DrawnBoard.Open("r r . y y . b b . g/. . . . . . . p");

        game.Shoot("A", 1, 0).Shoot("B", 1, 3);
        Assert.Equal(3 * 10 + 3 * 20, Director.gameScore);
        game.Shoot("C", 1, 6);
        // The third group in a row pays 3 * 30, and the p that hung from it adds 100, which makes
        // 280. That passes the drawn level's star marks at 100 and 200 but not the one at 300.
        Assert.Equal(90 + 3 * 30 + 100, Director.gameScore);
        Assert.Equal(2, Director.gameStar);
        game.Shoot("A", 0, 0).Run(2);

        Assert.Equal(0, Grid.iCombo);
        Assert.True(Director.startImg2.Enabled && !Director.startImg3.Enabled);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(1)]
    public void Doors_swing_once_for_a_miss_that_sets_off_a_fireball_even_on_the_last_move(int moves)
    {
        using var game = DrawnBoard.Open("f . . . . . . . y( y%~", moves);

        game.Shoot("A", 1, 0);

        // The door starts open and one swing shuts it. A second swing, for the fireball's own
        // removal, would open it again and let the bubble match.
        Assert.False(Grid.BubbleAt(new(0, 8))!.GetCanCheckMatch3Remove());
        Assert.Equal(TopLayer.Cloud, Grid.BubbleAt(new(0, 9))!.TopKey);
    }

    [Fact]
    public void The_crab_webs_on_every_third_turn_but_not_a_bubble_that_has_gone()
    {
        using var game = DrawnBoard.Open("c s r s . ^ ^ ^");
        game.Shoot("B", 1, 6).Shoot("B", 1, 6).Load("B").ShootAt(1, 6);
        var victim = Grid.BubbleAt(new(0, 2))!;
        victim.RemoveBubble();
        game.Step(2);
        // Enough new bubbles to be handed the victim's object again.
        var newcomers = Enumerable.Range(0, 9).Select(col => Grid.BubbleInstantiate(new("A", 1, col))).ToList();
        // Makes sure that the removed bubble's object really is in use again, or the next check
        // would pass without testing anything.
        Assert.Contains(victim, newcomers);
        game.Run(1);
        Assert.DoesNotContain('&', DrawnBoard.Picture());

        // Three more turns that match nothing bring the crab's web back, this time onto bubbles
        // that are there.
        game.Shoot("B", 2, 0).Shoot("C", 2, 5).Shoot("D", 2, 9).Run(1);

        Assert.Contains('&', DrawnBoard.Picture());
    }

    [Fact]
    public void A_star_dot_pops_another_group()
    {
        using var game = DrawnBoard.Open("r r* . . y y y s");

        game.Shoot("A", 1, 0);

        Assert.Equal(". . . . . . . s", DrawnBoard.Picture());
    }

    [Fact]
    public void The_camera_follows_the_deepest_row_even_when_lightning_drops_it()
    {
        string column = string.Concat(Enumerable.Repeat("/s", 17));
        // The z is in row 17 and the deepest stone in row 20. Lightning clears row 17 and the
        // three stones below it fall, so row 16 is the deepest. The camera moves from 10 to 6 row
        // heights of 0.5540863, each time with 0.375 more.
        using var game = DrawnBoard.Open($"s{column[2..]}/s s s s z/s/s/s");
        Assert.Equal(-5.915863f, Camera.Main!.Node.Position.Y, 0.001f);

        game.Shoot("A", 18, 5);

        Assert.Equal(-6 * 0.5540863f - 0.375f, Camera.Main.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void A_fifth_bounce_hides_the_line_and_fires_nothing()
    {
        // The camera rests under one deep anchor, which leaves a long empty shaft above it.
        using var game = DrawnBoard.Open($"y{new string('/', 24)}. . . . . . . . . s a");
        // The same 19 degrees are a valid aim in the bounce test above, so here the line is hidden
        // by the length of the shaft and not by the angle.
        var flat = Camera.WorldToScreen(Launcher.Ready1Parent.Position + 2.5f * Geometry.Direction(19).WithZ());

        game.Press(new(360, 900));
        Assert.True(Shooter.line2.IsRunning);
        game.MoveTo(flat);
        Assert.False(Shooter.line2.IsRunning || Shooter.TipPoint.Active);
        game.Release().Run(2);

        Assert.Equal(20, Director.iMoveNum);
    }
}
