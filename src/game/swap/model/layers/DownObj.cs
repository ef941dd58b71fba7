using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>A tile under a piece: ice, grass, petals or sand.</summary>
public sealed class DownObj : CellPicture
{
    /// <summary>The sand, which matches spread.</summary>
    public const string SpreadingKey = "NDD1";

    static readonly Vector3 PetalScale = new(0.6f, 0.6f, 1);

    public Down down = new();

    public sealed class Down
    {
        public string Key = "", clearkey = "";
        public Cell Position;

        /// <summary>The index of its picture and its removal effect.</summary>
        public int Type;

        /// <summary>A spreading tile has been shown and counted.</summary>
        public bool isAffectShow;

        /// <summary>When the tile's short immunity began, in milliseconds; 0 for never.</summary>
        public double crushtime;
    }

    public void InitDown(int row, int col, string key, double crushtime)
    {
        InitAffect(row, col, key);
        RefreshKeyImg(key);
        down.crushtime = crushtime;
        down.clearkey = DataGameDown.Instance.GetKeyAndType(key, DataGameDownType.clearkey);
        down.isAffectShow = key == SpreadingKey;
        if (key == "NZC1")
            Node.Scale = PetalScale;
    }

    /// <summary>Becomes a spread tile, which keeps its looks until it is shown.</summary>
    public void InitAffect(int row, int col, string key)
    {
        down = new() { Key = key, Position = new(row, col) };
        Node.LocalPosition = down.Position.Position;
    }

    public void RefreshKeyImg(string key)
    {
        down.Key = key;
        down.Type = DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.type);
        Img.Sprite = MyResources.instance.GetDownImg(down.Type);
    }

    /// <summary>Shows a spread tile and counts it, once.</summary>
    public void ShowAffect()
    {
        if (down.isAffectShow)
            return;
        if (LevelManagerold.levelsType == LevelsType._1)
            Hud.RefreshTargetNumber_FlyEnd(Node.Position.XY, "");
        Hud.RefreshTargetNumber_FlyEnd(Node.Position.XY, SpreadingKey);
        down.isAffectShow = true;
        RefreshKeyImg(down.Key);
        // Petals and planted grass have sizes of their own, and may still be growing.
        Node.KillTweens();
        Node.Scale = Img.Node.Scale = Vector3.One;
    }
}
