using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the obstacles: the flyers of the chargers and the barrel, which belong to the piece grid because they outlive
// their source.
public sealed partial class ObjGeneration
{
    /// <summary>The hats on the board.</summary>
    public readonly List<obj_maozi> AllMaozi = [];

    /// <summary>Sends a volley of flyers to random plain pieces.</summary>
    public void Scatter(Conversion conversion, Vector3 from, Action? whenSent = null) =>
        Run(MaoziSKill(conversion, from, whenSent));

    /// <summary>A broken barrel scatters its bottles.</summary>
    public void tghfly(Vector3 barrel) => Scatter(Conversion.Bottles, barrel);

    /// <summary>Closes the hats and takes the shells away, when the shell goal is met.</summary>
    public void closeMaoziAll()
    {
        foreach (var hat in AllMaozi.Where(hat => hat.IsAlive()))
            hat.closemz();
        Run(removeAllz());
    }

    /// <summary>The second pass catches the shells that were still in the air.</summary>
    static IEnumerator<Wait> removeAllz()
    {
        foreach (float pause in new[] { 1f, 2f })
        {
            yield return Wait.Seconds(pause);
            foreach (var shell in SwapBoard.Pieces.Where(piece => piece.data.key == "E"))
                Removal.KillObj(shell);
            ObstacleBoard.Refill();
        }
    }

    /// <summary>One volley.</summary>
    IEnumerator<Wait> MaoziSKill(Conversion conversion, Vector3 from, Action? whenSent)
    {
        int sent = 0;
        while (true)
        {
            foreach (var cell in Ulti.GetMaoziObj(conversion.Count - sent))
            {
                var flyer = Flights.flyPrefabNMAOZI.Spawn(Flights.flyParent, from.WithZ(0));
                flyer.Find("Img")!.Need<SpriteView>().Sprite = conversion.Picture;
                moveto(flyer, cell, conversion);
                sent++;
                yield return Wait.Seconds(0.1f);
            }
            if (sent >= (conversion.IsRationed ? conversion.Count : 1))
                break;
            yield return Wait.Seconds(0.3f);
        }
        AudioManage.Play3DME("magic_double");
        whenSent?.Invoke();
    }

    void moveto(Node flyer, Cell cell, Conversion conversion)
    {
        var (start, target) = (flyer.Position.WithZ(0), cell.Position);
        var bend = FlyGeneration.GetCenterPost(start, target, 4, true);
        Vector3[] path = [start + new Vector3(-0.2f, -1, -3), bend.WithZ(-1), target];
        float seconds = (SwapBoard.Rows * 0.2f + 0.3f) * 0.45f;
        AudioManage.Play3DME("target_fly");
        Hud.SetWinflytime((int)(seconds * 1000));
        AudioManage.Play3DME("coin_appear");
        flyer.MoveAlong(path, PathShape.Curved, seconds, Ease.OutSine).OnDone(() => LandFlyer(flyer, cell, conversion));
    }

    void LandFlyer(Node flyer, Cell cell, Conversion conversion)
    {
        flyer.Scale = Vector3.One;
        if (SwapBoard.PieceAt(cell) is not { } piece || !conversion.Suits(piece))
        {
            Run(IEmovetoZ(flyer, conversion));
            return;
        }
        Effects.RangeChangeSkillFx_Skill(cell.Position);
        AudioManage.Play3DME("magic_self_blast");
        conversion.Apply(piece);
        flyer.Destroy();
    }

    /// <summary>Finds a flyer another cell.</summary>
    IEnumerator<Wait> IEmovetoZ(Node flyer, Conversion conversion)
    {
        List<Cell> found;
        while ((found = Ulti.GetMaoziObj(1)).Count == 0)
        {
            // Small, so that it is not taken for the piece over which it waits.
            flyer.Scale = new(0.45f);
            yield return Wait.Seconds(0.1f);
        }
        flyer.Scale = Vector3.One;
        moveto(flyer, found[0], conversion);
    }
}
