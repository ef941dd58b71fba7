using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the obstacles: a piece turns into another key.
public sealed partial class Obj
{
    const int PlainGlow = 6;
    const double LanternMilliseconds = 5000;

    /// <summary>Steps down to the next stage, which keeps the goal key and all flags but one.</summary>
    public void RefreshKeyImg(string key)
    {
        var table = DataGameObj.Instance;
        if (key == "NDL2")
            dltime = Ulti.gethaomiao();
        PieceGrid.FxRemoveObjEspecially(data.key, otherObj.Position);
        if (data.skillType != SkillType.None)
            Journal.Error("data.skillType != SkillType.None________________");
        TakeKey(key);
        if (key == "MQ")
            img.Sprite = null;
        else
            lightObj.Sprite = MyResources.instance.GetObjImg_Light(PlainGlow);
        imgTr.LocalPosition = img.Node.LocalPosition = Vector3.Zero;
        if (key.Contains("NZZ1"))
            Node.Scale = Vector3.One;
        data.b_ByGroundRemove = table.IsOn(key, DataGameObjType.b_ByGroundRemove);
    }

    /// <summary>A lit lantern outlasts the end of the move that lit it, and goes out at the end of the next.</summary>
    public void AgeLantern()
    {
        if (Ulti.gethaomiao() - dltime > LanternMilliseconds)
        {
            data.key = "NDL1";
            ShowChanged(ObstacleBoard.TypeOf(data.key));
        }
        dltime = LongAgo;
    }

    /// <summary>Becomes a shell.</summary>
    public void changeZ() => TakeKey(data.clearkey = "E");

    /// <summary>Becomes a turtle egg.</summary>
    public void changeNG() => BecomeObstacle("NNG2");

    /// <summary>Becomes a bottle.</summary>
    public void changeNTGH() => BecomeObstacle("TGH1");

    /// <summary>Becomes an anchor.</summary>
    public void changeXN()
    {
        TakeKey(data.clearkey = "NXN");
        TriggerXNIe();
    }

    void BecomeObstacle(string key)
    {
        TakeKey(key);
        ReadFlags();
    }

    void TakeKey(string key)
    {
        (data.key, data.type) = (key, ObstacleBoard.TypeOf(key));
        lightObj.Sprite = MyResources.instance.GetObjImg_Light(data.type);
        ShowChanged(data.type);
    }

    void ShowChanged(int type)
    {
        img.Sprite = MyResources.instance.GetObjImg(type);
        img.Node.KillTweens();
        img.Node.Scale = new(1.3f, 0.75f, 1);
        img.Node.ScaleTo(1f, 0.3f, Ease.OutBack);
    }
}
