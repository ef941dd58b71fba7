namespace Quorrel.Game;

// The decorated scene on the home page.
public sealed partial class LevelSceneUI
{
    /// <summary>The parameter of <see cref="mapani"/> that is off while an area is being revealed.</summary>
    public const string SceneAtRest = "mapstatic";

    public newmapobj[] ListMapObj = new newmapobj[Decoration.MapCount];

    /// <summary>The sign on the decorating button.</summary>
    public Node TaskTip = null!;

    /// <summary>Clears the buttons off the scene while an area is being revealed.</summary>
    public ClipPlayer mapani = null!;

    public void SetMapObj()
    {
        ListMapObj[Decoration.Map].Node.Active = true;
        mapani.SetBool(SceneAtRest, true);
    }

    /// <summary>Reveals the area that was just paid for.</summary>
    public void UnMap() => ListMapObj[Decoration.Map].Unmap();

    public void playmapani() => mapani.SetBool(SceneAtRest, false);

    public void playmapaniover()
    {
        ResTaskTip();
        mapani.SetBool(SceneAtRest, true);
    }

    public void ResTaskTip()
    {
        var (map, steps) = (Decoration.Map, Decoration.StepsDone);
        TaskTip.Active = Decoration.IsComplete ? !Decoration.IsLastMap : UserDataes.DB_NewStar >= 10 * steps + 30 * map + 5;
    }
}
