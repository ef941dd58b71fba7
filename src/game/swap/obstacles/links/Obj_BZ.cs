using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>A sleeping polyp, "NBZ" or "NBZ2". A patch goes when every one of it has been woken.</summary>
public sealed class Obj_BZ : Obstacle
{
    /// <summary>The lid of a polyp that sleeps.</summary>
    public SpriteView yyq = null!;

    /// <summary>The lid coming off.</summary>
    public Node fxremove11 = null!;

    /// <summary>The polyp bursting.</summary>
    public Template fxremove22 = null!;

    /// <summary>The polyp's animator.</summary>
    public ClipPlayer anidd = null!;

    public string mykey = "NBZ";

    /// <summary>It is awake.</summary>
    public bool removestate;

    public void Remove()
    {
        if (removestate)
            return;
        removestate = true;
        fxremove11.Active = true;
        yyq.Node.Destroy();
        CountGoal("NBZ");
        PlayEither("caocrush");

        // The search finds its start only by way of a neighbour, which a polyp on its own does not have.
        List<Obj> pieces = [Piece];
        PieceGrid.IsGroundBZ(pieces, x, y, mykey);
        var patch = pieces.Select(piece => piece.Obstacle).OfType<Obj_BZ>().ToList();
        patch.ForEach(polyp => polyp.dd());
        if (!patch.All(polyp => polyp.removestate))
            return;
        AudioManage.Play3DME("guizipotion_container_break");
        patch.ForEach(polyp => polyp.RemoveMe());
    }

    public void RemoveMe()
    {
        SpawnEffect(fxremove22);
        ObstacleBoard.Clear((x, y));
    }

    protected override void OnStart() => Node.Scale = new(1.12f);

    /// <summary>Shakes.</summary>
    void dd()
    {
        anidd.SetBool("dd", true);
        this.After(FlagSeconds, () =>
        {
            anidd.SetBool("close", true);
            anidd.SetBool("dd", false);
        });
    }
}
