/*
 * Tries out the pieces that Kit builds in an otherwise empty game. Each test starts the game, puts
 * a piece on a canvas of its own with Show, and then plays frames or feeds it presses and drags.
 * What the player would see is read from Stage.ToScreen, apart from the pose stored in the node.
 */
namespace Quorrel.Tests.Content;

public sealed class KitTests
{
    [Fact]
    public void A_press_at_the_very_edge_squeezes_a_button_without_touching_its_pose_and_still_clicks()
    {
        using var game = TestGame.Empty();
        int clicks = 0;
        var button = Show(Kit.Button("Play", Tone.Green, () => clicks++, width: 300));
        // Without rotation, M11 is the horizontal scale on the screen.
        float SeenScale() => Stage.ToScreen(button).M11;

        // The button reaches 150 to each side, so 149 is just inside. Squeezed to 0.98 it reaches
        // only 147, and the press must still count as over it.
        game.Step().Press(Screen.Size / 2 + new Vector2(149, 0)).Run(0.3f);
        Assert.InRange(SeenScale(), 0.9f, 0.98f);
        Assert.Equal(Vector3.One, button.Scale);

        game.Release().Run(0.5f);
        Assert.Equal(1, clicks);
        Assert.Equal(1, SeenScale(), 0.001f);
    }

    [Fact]
    public void A_button_is_grey_for_as_long_as_it_cannot_be_used()
    {
        using var game = TestGame.Empty();
        var button = Show(Kit.Button("Claim", Tone.Green)).Bind(out Label label).Bind(out ImageView face).Need<Button>();

        button.Interactable = false;
        Assert.Equal(("ui/button-grey", Palette.OutlineOf(Tone.Grey)), (face.Sprite!.Name, label.Style.Outline));
        button.Interactable = true;
        Assert.Equal(("ui/button-green", Palette.OutlineOf(Tone.Green)), (face.Sprite!.Name, label.Style.Outline));
    }

    [Fact]
    public void A_list_starts_at_its_first_row_and_scrolls_by_a_drag_that_begins_on_a_button()
    {
        using var game = TestGame.Empty();
        int clicked = -1;
        // Six rows of 100 in a window of 300: three are visible, and the list can scroll by 300 at
        // most.
        Show(Kit.ScrollList(400, 300, 100,
            Enumerable.Range(0, 6).Select(row => Kit.Button("Buy", Tone.Blue, () => clicked = row))));
        var topRow = Screen.Size / 2 + new Vector2(0, 100);

        game.Step(2).Tap(topRow);
        Assert.Equal(0, clicked);
        // The pull of 500 is more than the list can scroll, so it stops at the end, with row 3 on
        // top.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 500)).Run(2).Tap(topRow);
        Assert.Equal(3, clicked);
    }

    [Fact]
    public void A_pulse_and_a_bob_move_by_whole_pixels_and_still_swing_their_full_reach()
    {
        using var game = TestGame.Empty();
        var pulsing = Show(Kit.Picture("ui/white", 350, 124).Pulsing(0.02f));
        var bobbing = Show(Kit.Picture("ui/white", 40, 40).Scaled(0.82f).Bobbing(3));
        HashSet<float> widths = [], rises = [];
        for (int frame = 0; frame < 200; frame++)
        {
            game.Step();
            widths.Add(MathF.Round(350 * Stage.ToScreen(pulsing).M11, 2));
            // Taken relative to the parent, so that only the bob itself is left.
            rises.Add(MathF.Round(Stage.ToScreen(bobbing).M32 - Stage.ToScreen(bobbing.Parent!).M32, 2));
        }

        Assert.All(widths.Concat(rises), pixels => Assert.Equal(MathF.Round(pixels), pixels, 0.01f));
        // 2% of 350 is 7 pixels each way.
        Assert.Equal((343, 357), (widths.Min(), widths.Max()));
        // A reach of 3 at the scale 0.82 is 2.46 pixels, which leaves 2 whole ones.
        Assert.Equal((-2, 2), (rises.Min(), rises.Max()));
    }

    static Node Show(Node piece)
    {
        new Node().With<Canvas>().With(piece).Enter();
        return piece;
    }
}
