using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The layer of tiles under the pieces.</summary>
public sealed class DownGeneration : Component
{
    const double ImmuneMilliseconds = 200;
    const float EffectSeconds = 2;

    public DownObj?[,] downArray = { };
    public Node downParent = null!;
    public Template downPrefab = null!;

    public static DownGeneration instance { get; private set; } = null!;

    public void Init()
    {
        downArray = new DownObj?[SwapBoard.Rows, SwapBoard.Cols];
        foreach (var (row, col) in SwapBoard.Cells)
            InitInstantiate(row, col);
    }

    /// <summary>Lays a tile. One stamped with the present time is immune for a moment.</summary>
    public void initDown(int row, int col, string key, double crushtime)
    {
        SwapBoard.TileAt(row, col)?.Node.Destroy();
        NewTile(row, col).InitDown(row, col, key, crushtime);
    }

    /// <summary>One hit on a cell's tile; true when that destroyed it.</summary>
    public bool DesDownObj(int row, int col)
    {
        if (SwapBoard.TileAt(row, col) is not { } tile || checktime(tile.down.crushtime))
            return false;
        var (table, key) = (DataGameDown.Instance, tile.down.Key);
        if (table.GetKeyAndType(key, DataGameDownType.s_Anim) != "")
            FxRemoveDownEspecially(MyResources.instance.GetDown_Anim(tile.down.Type), tile.Node.Position.XY);
        if (key is "NDC1" or "NZC1")
            Hud.RefreshTargetNumber_FlyEnd(Node.Position.XY, key);
        AudioManage.Play3DME(table.GetKeyAndType(key, DataGameDownType.s_SoundName));
        if (table.IsOn(key, DataGameDownType.b_RemoveByObj))
        {
            string next = table.GetKeyAndType(key, DataGameDownType.s_NextLevelKey);
            if (next == "")
            {
                tile.Node.Destroy();
                downArray[row, col] = null;
                Removal.FreeCollectable(row, col);
                return true;
            }
            tile.RefreshKeyImg(next);
        }
        if (key == DownObj.SpreadingKey)
            tile.ShowAffect();
        Removal.FreeCollectable(row, col);
        return false;
    }

    /// <summary>Spreads a tile onto a cell, in place of any other.</summary>
    public void Affect(int row, int col, string key, bool isShowAffect)
    {
        var tile = SwapBoard.TileAt(row, col) ?? NewTile(row, col);
        if (tile.down.Key != key)
            tile.InitAffect(row, col, key);
        if (isShowAffect)
            tile.ShowAffect();
    }

    /// <summary>Whether a tile with this stamp is still immune.</summary>
    public bool checktime(double lasttime) => lasttime != 0 && Ulti.gethaomiao() - lasttime < ImmuneMilliseconds;

    public void FxRemoveDownEspecially(Template template, Vector2 pos) =>
        template.Spawn(downParent, pos.WithZ()).Destroy(EffectSeconds);

    protected override void OnCreate() => instance = this;

    /// <summary>Lays the tile that the level has on the cell, if any.</summary>
    void InitInstantiate(int row, int col)
    {
        if (LevelManagerold.GetDownKey_0(row, col) is not LevelManagerold.Nothing and var key)
            initDown(row, col, key, 0);
    }

    DownObj NewTile(int row, int col) => downArray[row, col] = downPrefab.Spawn(downParent).Need<DownObj>();
}
