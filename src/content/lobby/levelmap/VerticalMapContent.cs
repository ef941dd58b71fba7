namespace Quorrel.Content;

/// <summary>The vertical level map: a sandy road that winds through one region of the reef after another.</summary>
public static class VerticalMapContent
{
    const int LevelsPerPanel = 24;

    /// <summary>The first level stands clear of the tab bar.</summary>
    const float RoadBeforeFirstLevel = 420;

    public static Node Build()
    {
        var content = new Node("Content").Sized(Screen.Width, Screen.Height).Anchored(0.5f, 0).Pivoted(0.5f, 0);
        return MapPieces.Scroll(new Node("Viewport").Stretched(), content).With<LevelMapManager>(map =>
        {
            map.levelMapRects = [.. Enumerable.Range(0, LevelMapManager.RecycledPanels).Select(Recycled)];
            map.levelMaps = [First(), .. map.levelMapRects];
            content.With(map.levelMaps.Select(panel => panel.Node)).With(
                MapPieces.Halo().Anchored(0.5f, 0).Hidden().Bind(out map.mapPassBtWarnImg),
                Kit.Box("Balloon", MapPieces.Pin().At(0, 44)).Anchored(0.5f, 0).Hidden().Bind(out map.balloon));
            (map.blueBt, map.redBt, map.huiBt) =
                (Sprite.Named(MapPieces.Passed), Sprite.Named(MapPieces.Current), Sprite.Named(MapPieces.Locked));
            (map.rect, map.mapCanvas, map.scrollRect) = (content, content.Parent!, map.Node.Need<ScrollView>());
            map.scrollRect.ValueChanged += _ => map.RefreshMapPos();
        });
    }

    static LevelMap First()
    {
        var road = new Road(LevelMapManager.FirstPanelHeight, Waves: 2);
        return Panel(Region.Shore, road, road.Stops(LevelMapManager.FirstPanelLevels, RoadBeforeFirstLevel), bottom: 0);
    }

    static LevelMap Recycled(int index)
    {
        var road = new Road(LevelMapManager.PanelHeight, Waves: 4);
        return Panel(Region.Cycle[index], road, road.Stops(LevelsPerPanel),
            LevelMapManager.FirstPanelHeight + index * road.Height);
    }

    /// <summary>Beyond a panel's own rectangle its props and the halo of a button reach no further than this.</summary>
    const float Overhang = 400;

    /// <summary>A square that holds all a level's button draws, with its stars, sign and pointing hand.</summary>
    const float ButtonReach = 400;

    static LevelMap Panel(Region region, Road road, IEnumerable<Vector2> stops, float bottom) =>
        new Node("Panel").Anchored(0.5f, 0).At(0, bottom).With(region.Landscape(road)).With(stops.Select(Button))
            .With<OutOfSight>(sight => sight.Area = new Rect(
                new(-Screen.Width / 2 - Overhang, -Overhang), new(Screen.Width / 2 + Overhang, road.Height + Overhang)))
            .Add<LevelMap>(panel => panel.levelMapButtons = [.. panel.Node.AllInTree<LevelMapButton>()]);

    static Node Button(Vector2 stop) => MapPieces.Stone().At(stop.X, stop.Y).Scaled(1.1f).Holding<LevelMapButton>(button =>
    [
        MapPieces.Number().Bind(out button.text),
        Kit.Box("Stars",
            Enumerable.Range(0, 3).Select(i => MapPieces.StarPlace(i, MapPieces.Star()).Bind(out button.starObjs[i])))
            .Bind(out button.starObj),
        MapPieces.Sign(out button.board),
    ]).With<OutOfSight>(sight => sight.Area = Rect.Around(default, new(ButtonReach)))
        .Set<LevelMapButton>(button => button.Node.Bind(out button.image).Pressable(button.Click));
}
