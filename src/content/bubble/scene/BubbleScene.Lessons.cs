namespace Quorrel.Content;

public sealed partial class BubbleScene
{
    /// <summary>The tutorial places its pieces in units of this many pixels.</summary>
    const float LessonUnit = 6;

    /// <summary>The height at which the swap lesson's circle, 11.15 units down, lies on the launcher.</summary>
    const float LessonsY = RingY * Screen.PixelsPerUnit - Screen.Height / 2f + 11.15f * LessonUnit + 12;

    static Node Lessons(GameGuid guide)
    {
        return Kit.Box("Lessons",
        [
            // It leaves the launcher and the buckets in the light, and lets presses through.
            Piece(Shade()).Bind(out guide.zhezhao),
            Circle().Bind(out guide.zhezhaoyuan1),
            Circle().Bind(out guide.zhezhaoyuan2),
            Circle().Bind(out guide.zhezhaoyuan3),
            Circle().Bind(out guide.zhezhaoyuan4),
            ArrowAt(0).Bind(out guide.jiantouskill1),
            ArrowAt(1).Bind(out guide.jiantouskill2),
            ArrowAt(2).Bind(out guide.jiantouskill3),
            ArrowAt(3).Bind(out guide.jiantouskill4),
            Piece(Kit.Picture("ui/hand").At(8, 0).Pulsing(0.1f, 0.7f)).Bind(out guide.finger),
            Piece(Kit.Icon("ui/arrow-up", 56).At(0, 66).Bobbing(9, 0.7f)).Bind(out guide.jiantouup),
            Piece(FishPicture().At(0, 340)).Bind(out guide.level3),
            Piece(Kit.Speech("", 640, 124, tailAt: 0.19f).At(0, 110).Bind(out guide.duihuaText)).Bind(out guide.duihuaObj),
        ]).At(0, LessonsY).Scaled(LessonUnit).Bind(out guide.guidGameObj);

        static Node Piece(Node inPixels) => Kit.Box(inPixels.Name, inPixels).Scaled(1 / LessonUnit);

        static Node Circle() => Piece(Kit.Picture("fx/ring", 270, 270).Tinted(Palette.Gold).Pulsing(0.05f, 0.9f));

        static Node ArrowAt(int bucket) =>
            Piece(Kit.Picture("ui/pointer").At(BucketX(bucket) * Screen.PixelsPerUnit, -170).Bobbing(10, 0.7f));
    }

    static Node Shade()
    {
        const float fade = 120;
        return Kit.Box("Shade",
            Kit.Fill(Screen.Width, Screen.Height).Pivoted(0.5f, 0).At(0, fade)
                .Set<ImageView>(dark => dark.Sprite = Sprite.Solid).Tinted(Palette.Shade.WithAlpha(0.5f)),
            Kit.Picture("ui/fade-down", Screen.Width, fade).Pivoted(0.5f, 0).Tinted(Palette.Shade.WithAlpha(0.5f)));
    }

    static Node FishPicture() => Kit.Sheet(440, 190).With(
        Kit.Icon("bubble/board/goal-fish", 130).At(-125, 4),
        Kit.Icon("ui/arrow-right", 64).At(0, 4),
        Kit.Box("Freed", Kit.Picture("bubble/creatures/tail-red").At(30, 0), Kit.Picture("bubble/creatures/fish-red"))
            .Scaled(1.25f).At(108, 4).Bobbing());

    /// <summary>A hand that shows the first shot. It stands 4.5 units above the screen's lower edge.</summary>
    static Node FirstShotLesson() => Kit.Box("Lesson", InWorld(HudOrder - 1,
        Kit.Speech(Kit.Raw(GameGuid.TextOf(1)[0]), 324, 200, tailAt: 0.47f).At(-178, 75),
        Kit.Picture("ui/hand").At(0, 150).Bobbing(70, 1.6f)));
}
