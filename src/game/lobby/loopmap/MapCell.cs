/*
 * Sets up one map page each time the scroll controller gives its cell another index. It loads the
 * page's picture, then places and fills 13 level buttons that are built once and reused.
 * MapController supplies positions and sprites, and counts begun and loaded pages to know when to
 * lift the cloud cover.
 */
namespace Quorrel.Game;

/// <summary>A page of the loop-scrolled map.</summary>
public sealed class MapCell : ScrollCell
{
    public const string PicturePrefix = "Img/map/fishmap";

    /// <summary>A level's button, and the holder of a page's buttons.</summary>
    public Template BtnObj = null!, MapBtnParObj = null!;

    public Node LastCloud = null!;

    readonly List<MapBtn> Btns = [];

    /// <summary>Stands beside the pages, so that no page covers a button that reaches over its edge.</summary>
    Node? MapBtnPar;

    static MapController Map => MapController.controller!;

    public override void configureCellData()
    {
        Map.PageBegun();
        // Four pictures repeat: index 5 gives 5 % 4 + 1, picture 2.
        Node.Need<ImageView>().Sprite =
            ResourceManager.Load<Sprite>(PicturePrefix + (DataIndex % MapController.PagesPerCycle + 1));
        Map.PageLoaded();

        LastCloud.Active = DataIndex == Map.mapCount - 1;
        if (LastCloud.Active)
            return;
        MapBtnPar ??= MakeButtons();
        MapBtnPar.LocalPosition = Node.LocalPosition;
        int passLevel = UserDataes.DB_PassLevel;
        // Page index 2 starts at 13 * 2 + 1, so it holds levels 27 to 39.
        for (int i = 0; i < Btns.Count; i++)
            Fill(Btns[i], MapController.LevelsPerPage * DataIndex + 1 + i, passLevel);
    }

    Node MakeButtons()
    {
        var holder = MapBtnParObj.Spawn(Node.Parent);
        while (Btns.Count < MapController.LevelsPerPage)
            Btns.Add(BtnObj.Spawn(holder).Need<MapBtn>());
        // The new holder is a sibling in the strip, so the player's marker is raised above it
        // again.
        Map.PeopleObjIcon.Parent!.BringToFront();
        return holder;
    }

    static void Fill(MapBtn button, int level, int passLevel)
    {
        button.Node.LocalPosition = Map.PositionOf(level).WithZ();
        button.Node.Name = $"{level}";
        button.SetStarLv(level < passLevel ? 3 : 0);
        button.SetLevel(level);
        button.Node.Need<ImageView>().Sprite = (level > passLevel ? Map.MapBtnType2 : Map.MapBtnType1)[0];
        button.Node.Need<Button>().Interactable = true;
        // Must follow SetLevel, which destroys the selection effect a reused button still carries
        // and would take the new one too.
        if (level == passLevel)
            Map.MarkCurrent(button);
    }
}
