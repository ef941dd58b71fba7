/*
 * Plays through the levels that teach something and compares screen rectangles to find overlaps.
 * Swap lessons are followed step by step and measured over many frames, while bubble lessons are
 * measured once, shortly after the level opens. Both hand their rectangles to AssertClear, which
 * tests them against the frames and against the visible labels outside the lesson's own nodes.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Lessons;

/// <summary>A lesson's words and buttons lie neither on a board's frame, nor on the bars, nor on other words.</summary>
public sealed class LessonLayoutTests
{
    /// <summary>
    /// The cases come from the lesson table itself, so a lesson added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> SwapLessons => [.. SwapLesson.ByLevel.Keys];

    /// <summary>The bubble levels that talk. No level lets a bucket be used, so none teaches one.</summary>
    public static TheoryData<int> BubbleLessons => [1, 2, 3, 6, 9, 16, 18, 19, 20];

    [Theory]
    [MemberData(nameof(SwapLessons))]
    public void A_swap_lesson_keeps_off_the_frame_and_other_words(int level)
    {
        using var game = TestGame.AtSwapLevel(level);
        foreach (var (index, step) in SwapLesson.ByLevel[level].Steps.Index())
        {
            game.RunUntil(() => GuideUI.instance?.guiWarnPanel.Active == true).Run(0.45f);
            var guide = GuideUI.instance!;
            // Thirty steps of 1/30 s cover one second, so a message that moves is checked along
            // its way.
            for (int frame = 0; frame < 30; frame++, game.Run(1 / 30f))
            {
                Rect[] message = [OnScreen(guide.guiWarnPanel.Find("speech")!), .. Shown(guide.guiWarnBt).Select(OnScreen)];
                AssertClear($"step {index + 1}", message, [SwapFrame(), OnScreen(GameUI.instance.boosterBar)], guide.guiWarnPanel);
            }

            // Carrying out the step lets the next round meet the following message.
            game.Follow(step);
        }
    }

    [Theory]
    [MemberData(nameof(BubbleLessons))]
    public void A_bubble_lesson_keeps_off_the_bars_and_other_words(int level)
    {
        using var game = TestGame.AtLevel(level).Run(0.5f);
        Node[] lesson = [Guide!.guidGameObj, .. World.Find("LevelGuidShouzhi") is { } firstShot ? [firstShot] : Array.Empty<Node>()];
        Rect[] parts = [.. lesson.SelectMany(part => part.Tree()).Where(node => node.ActiveInTree && node.Name == "speech")
            .Concat(Shown(Guide.level3)).Select(OnScreen)];
        // With no parts the checks in AssertClear would pass without comparing anything.
        Assert.NotEmpty(parts);
        Rect[] bars = [.. new[] { Director.topUI, Director.GameOverMoveUIDown }
            .SelectMany(hud => hud.Tree()).Where(node => node.Name == "bar").Select(OnScreen)];
        AssertClear($"level {level}", parts, bars, lesson);
    }

    static void AssertClear(string moment, Rect[] lesson, Rect[] frames, params Node[] lessonRoots)
    {
        foreach (var frame in frames)
            Assert.All(lesson, part => Assert.True(Apart(part, frame), $"{moment}: the lesson lies on the frame"));
        // Labels under the lesson's roots are left out, because the lesson would otherwise collide
        // with its own words.
        var words = World.All<Label>().Where(label =>
            IsSeen(label) && !lessonRoots.Any(root => label.Node.IsWithin(root)));
        foreach (var label in words)
            Assert.All(lesson, part => Assert.True(Apart(part, OnScreen(label.Node)), $"{moment}: the lesson lies on \"{label.Text}\""));
    }

    static bool IsSeen(Label label)
    {
        // A group with zero alpha on any ancestor hides the label, so the walk goes up to the
        // root.
        for (var node = label.Node; node is not null; node = node.Parent)
            if (node.Get<Group>() is { Alpha: <= 0 })
                return false;
        return label.IsRunning && label.Text != "";
    }

    /// <summary>
    /// A hidden node yields no rectangle and so cannot cause an overlap.
    /// </summary>
    static IEnumerable<Node> Shown(Node node) => node.ActiveInTree ? [node] : [];

    static bool Apart(Rect a, Rect b) => a.Intersect(b).IsEmpty;

    static Rect OnScreen(Node node) => node.Rect.Bounds(Stage.ToScreen(node));

    static Rect SwapFrame() => GridGeneration.instance.FrameOnScreen()!.Value;
}
