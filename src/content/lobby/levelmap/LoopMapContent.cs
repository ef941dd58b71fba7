/*
 * Builds the level map that scrolls through repeating pages, and registers the pages' pictures.
 * Build nests a strip of pages in a viewport, then adds the scroll view, the loop controller and
 * the map controller in that order, since each later one looks up the one before. Pages, buttons
 * and effects are handed over as templates, so Page and Button run when a copy is wanted. Clouds
 * gives the same layout to the page's last cloud and to the two covers.
 */
namespace Quorrel.Content;

/// <summary>The loop-scrolled level map.</summary>
public sealed class LoopMapContent : IContentSet
{
    /// <summary>The map puts the current level 300 pixels under the viewport's pivot; this makes that the middle.</summary>
    const float FocusHeight = 0.72f;

    /// <summary>The first level stands at the very bottom of its page, which therefore begins above the tab bar.</summary>
    const float BottomMargin = 170;

    /// <summary>
    /// Two clouds to a row make 12, which Clouds spreads from 620 down to -590.
    /// </summary>
    const int CloudRows = 6;

    public void Register()
    {
        // Page numbers run from 1 to PagesPerCycle inclusive. Each closure keeps its own number,
        // and the sprite is looked up only when asked for.
        foreach (int number in Enumerable.Range(1, MapController.PagesPerCycle))
            Catalog.Add(MapCell.PicturePrefix + number, () => Sprite.Named($"lobby/screens/fishmap{number}"));
    }

    public static Node Build()
    {
        // Anchor and pivot are both the bottom left corner, as on each page, so the strip grows
        // upwards from there.
        var strip = new Node("Pages").Sized(Screen.Width, Screen.Height).Anchored(0, 0).Pivoted(0, 0);
        // The pivot lies 0.28 of the viewport's height under its top, and the offset is the same
        // 0.28, so the top edge meets the screen's top and the bottom margin stays free below.
        var viewport = new Node("Viewport").Sized(Screen.Width, Screen.Height - BottomMargin).Anchored(0.5f, 1)
            .Pivoted(0.5f, FocusHeight).At(0, (FocusHeight - 1) * (Screen.Height - BottomMargin));
        // The cycle's last picture, centred half a screen below the strip's start, fills the space
        // under the first page.
        strip.With(Kit.Picture($"lobby/screens/fishmap{MapController.PagesPerCycle}").Anchored(0.5f, 0)
            .At(0, -Screen.Height / 2));
        return MapPieces.Scroll(viewport, strip)
            .With<ScrollLoopController>(loop => (loop.CellSize, loop.visibleCellsRowCount, loop.scrollRect, loop.cellPrefab) =
                (Screen.Size, 1, loop.Node.Need<ScrollView>(), new Template("MapPage", Page)))
            .Holding<MapController>(map =>
            [
                Cover(1).Bind(out map.loadCloudUP),
                Cover(-1).Bind(out map.loadCloudDown),
                Button().Hidden().Bind(out map.TempSaveNowPassBtn),
            ])
            .Set<MapController>(map =>
            {
                // The markers' origin lies half a screen left of the strip, so the strip's left
                // edge is at x = Screen.Width / 2 in their space.
                strip.With(Kit.Box("Markers", Kit.Box("Player", MapPieces.Pin().At(0, -84)).Hidden().Bind(out map.PeopleObjIcon))
                    .Anchored(0, 0).At(-Screen.Width / 2, 0));
                (map.scroll, map.MapScrollView) = (map.Node.Need<ScrollLoopController>(), strip);
                (map.MapBtnType1, map.MapBtnType2) = ([Sprite.Named(MapPieces.Passed)], [Sprite.Named(MapPieces.Locked)]);
                map.parUI_levelSelectObj = new Template("Selected", () => Kit.Box("Selected", MapPieces.Halo().At(0, -15)));
                map.parUI_levelUnlockObj = new Template("Unlocked", MapPieces.Unlocking);
                map.LeveStarAniObj = new Template("StarLanding", MapPieces.Landing);
            });
    }

    /// <summary>
    /// The white picture only gives the page its size until a sprite is set. The clouds sit 140
    /// higher than in the covers.
    /// </summary>
    static Node Page() => Kit.Picture("ui/white", Screen.Width, Screen.Height).Holding<MapCell>(page =>
    [
        Kit.Box("LastCloud", Clouds().Select(place => Kit.Picture("lobby/signs/cloud").At(place.X, place.Y + 140)))
            .Bind(out page.LastCloud),
    ])
    .Anchored(0, 0).Pivoted(0, 0)
    .Set<MapCell>(page => (page.BtnObj, page.MapBtnParObj) =
        (new("LevelButton", Button), new("Buttons", () => new Node().Anchored(0, 0))));

    /// <summary>
    /// starLv holds six entries: 0 to 2 are the filled stars and 3 to 5 the empty ones, which come
    /// first in each place so that the filled star covers them.
    /// </summary>
    static Node Button() => MapPieces.Stone().Holding<MapBtn>(button =>
    [
        MapPieces.Number().Bind(out button.levelText),
        .. Enumerable.Range(0, 3).Select(i => MapPieces.StarPlace(i,
            MapPieces.Star("icons/star-empty").Hidden().Bind(out button.starLv[i + 3]),
            MapPieces.Star().Bind(out button.starLv[i]))),
        MapPieces.Sign(out button.board),
    ]).Set<MapBtn>(button => button.Node.Pressable(button.SelectLevel));

    /// <summary>
    /// Sides alternate while the height falls by 110: the first is at (-190, 620), the second at
    /// (190, 510).
    /// </summary>
    static IEnumerable<Vector2> Clouds() =>
        Enumerable.Range(0, 2 * CloudRows).Select(i => new Vector2(i % 2 == 0 ? -190 : 190, 620 - i * 110));

    /// <summary>A bank of cloud that parts to both sides, drifting against the way that the player scrolls.</summary>
    static Node Cover(int direction)
    {
        var (bank, rest, open) =
            (new SkeletonPlan(), new Clip("static", 2).Loop(), new Clip(direction > 0 ? "open1" : "open2", 0.5f));
        foreach (var (i, place) in Clouds().Index())
        {
            // Both clips find a cloud by this name, so it must be the same in all three calls.
            string cloud = $"cloud{i}";
            bank.Part(cloud, "lobby/signs/cloud", place.X, place.Y, mirrored: i % 3 == 0);
            rest.X(cloud, Curve.Wave(10, lag: i * 0.3f));
            // A cloud at x = 190 moves 532 further right, and one at -190 as far left. Direction 1
            // sinks them by 120 and -1 lifts them.
            open.Move(cloud, Curve.Line(0, 2.8f * place.X, Ease.InQuad), Curve.Line(0, -120 * direction));
        }
        return new Node("Clouds").Hidden().WithUiSkeleton(bank.With(rest, open));
    }
}
