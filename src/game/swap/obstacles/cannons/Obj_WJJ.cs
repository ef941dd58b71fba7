using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The cannon, "NWJJ" + colour + direction: pieces of its colour load it, and it shoots along its line once.</summary>
public sealed class Obj_WJJ : Obstacle
{
    const int Up = 1, Down = 2, Left = 3, Right = 4;
    const float HalfCell = 0.38f;

    /// <summary>The barrels, by colour.</summary>
    public List<SpriteView> sp = [];

    /// <summary>The counter, at which the charges aim.</summary>
    public Node TNumber = null!;

    /// <summary>The counter's digits when it has one, two or three of them.</summary>
    public SpriteView a1 = null!, b1 = null!, b2 = null!, c1 = null!, c2 = null!, c3 = null!;

    /// <summary>A charge landing.</summary>
    public Template wjjhit = null!;

    /// <summary>Plays the shot when "dir" is set.</summary>
    public ClipPlayer wjjani = null!;

    /// <summary>Its colour.</summary>
    public string mykey = "A";

    /// <summary>The charges that have yet to be sent to it.</summary>
    public int max = 1;

    /// <summary>Its turn among the cannons of its colour.</summary>
    public int order = 1;

    /// <summary>Its direction: 1 up, 2 down, 3 left, 4 right.</summary>
    public int mydir = Up;

    /// <summary>The barrel that is shown.</summary>
    Node? TSp;

    bool hasFired;

    Cell SecondCell => mydir is Up or Down ? (x - 1, y) : (x, y + 1);

    public void initKey(string key)
    {
        SetKey(key);
        SetLocation(key);
    }

    public void initnumber(int count) => setNumber(max = count);

    /// <summary>A charge is on its way.</summary>
    public void ReadRemove() => max = Math.Max(max - 1, 0);

    /// <summary>A charge has landed.</summary>
    public void Remove()
    {
        hit();
        if (hasFired)
            return;
        if (max > 0)
        {
            setNumber(max);
            PlayEither("potion_bottle_break");
            Flinch();
            return;
        }
        hasFired = true;
        removeani();
        Hud.wjjing = true;

        // On the board's routines, so that a long line is shot to its end even if the cannon has gone.
        PieceGrid.Run(RemoveObj());
        Run(removeme());
    }

    void SetKey(string key)
    {
        int colour = Array.FindIndex(ObstacleBoard.ColourKeys, key.Contains);
        if (colour < 0)
            return;
        (mykey, TSp) = (ObstacleBoard.ColourKeys[colour], sp[colour].Node);
        TSp.Active = true;
    }

    void SetLocation(string key)
    {
        mydir = key.ElementAtOrDefault(5) - '0';
        if (mydir is < Up or > Right)
            return;
        TSp?.AnchoredPosition = mydir is Up or Down ? new(0, -HalfCell) : new(HalfCell, 0);
        TSp?.Rotation = Heading.Of(mydir).Degrees;
        TNumber.AnchoredPosition = mydir switch
        {
            Up => new(0, -0.46f),
            Down => new(0, -0.283f),
            Left => new(0.461f, 0),
            _ => new(0.268f, 0),
        };
    }

    void setNumber(int count)
    {
        hideallnumber();
        SpriteView[] digits = count < 10 ? [a1] : count < 100 ? [b1, b2] : [c1, c2, c3];
        for (int place = digits.Length - 1; place >= 0; place--, count /= 10)
            (digits[place].Sprite, digits[place].Node.Active) = (MyResources.instance.Number09[count % 10], true);
    }

    void hideallnumber()
    {
        foreach (var digit in new[] { a1, b1, b2, c1, c2, c3 })
            digit.Node.Active = false;
    }

    void hit() => ObstacleBoard.SpawnEffect(wjjhit, TNumber.Position);

    void removeani()
    {
        wjjani.Enabled = true;
        hideallnumber();
        wjjani.SetInt("dir", mydir);
    }

    /// <summary>The shots.</summary>
    IEnumerator<Wait> RemoveObj()
    {
        var line = Ulti.getwjj(x, y, mydir);
        line.Remove(SecondCell);
        yield return Wait.Seconds(0.13f);
        string wave = $"HV{(long)Ulti.gethaomiao()}-{Ulti.RandomInt(10, 100)}";
        foreach (var (row, col) in line)
        {
            if (SwapBoard.PieceAt(row, col) is { } piece)
                Specials.RemoveObj(piece, null, SkillType.WJJ_SKILL, wave);
            else if (SwapBoard.TileAt(row, col) is not null)
                Tiles.DesDownObj(row, col);
            AudioManage.Play3DME("st2");
            yield return Wait.Seconds(0.1f);
            AudioManage.Play3DME("st2");
        }
        Hud.wjjing = false;
        ObstacleBoard.Refill();
    }

    IEnumerator<Wait> removeme()
    {
        yield return Wait.Seconds(1.5f);
        ObstacleBoard.Clear((x, y));
        ObstacleBoard.Clear(SecondCell);
        ObstacleBoard.Refill();
    }
}
