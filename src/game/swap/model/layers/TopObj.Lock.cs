using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class TopObj
{
    const string LockPrefix = "NSUO", PadlockPrefix = "NSUOX";
    const int LockFrameType = 26;
    const float HalfCell = 0.38f;
    const float OpeningSeconds = 0.8f;

    /// <summary>How many more pieces a padlock wants.</summary>
    public int clearcount;

    /// <summary>A padlock's colour.</summary>
    public string clearkey = "";

    /// <summary>Where the padlock hangs, from the centre of its cell.</summary>
    public Vector3 myTopSuoAddVectore;

    /// <summary>The padlock, and the trim of its cell.</summary>
    public SpriteView Img2 = null!, Img3 = null!;

    /// <summary>The places of a count of one, two and three digits.</summary>
    public SpriteView a1 = null!, b1 = null!, b2 = null!, c1 = null!, c2 = null!, c3 = null!;

    /// <summary>The trims for the left side, the top and both, by colour.</summary>
    public Sprite[] suoleft = [], suoTop = [], suoTopAndLeft = [];

    /// <summary>The effect of opening.</summary>
    public Template CLremoveobj = null!;

    /// <summary>A padlock, or one of the grilles that open with it.</summary>
    public bool IsLock => top.Key.Contains(LockPrefix);

    public bool IsPadlock => top.Key.Contains(PadlockPrefix);

    /// <summary>A piece of the padlock's colour has arrived, or a special has hit it.</summary>
    public void show()
    {
        setNumber(--clearcount);
        removeall();
    }

    public void setNumber(int _inumber)
    {
        if (_inumber <= 0)
            return;
        hideallnumber();
        SpriteView[] places = _inumber < 10 ? [a1] : _inumber < 100 ? [b2, b1] : [c3, c2, c1];
        foreach (var place in places)
        {
            place.Node.Active = true;
            place.Sprite = MyResources.instance.Number09[_inumber % 10];
            _inumber /= 10;
        }
    }

    public void hideallnumber()
    {
        foreach (var place in (ReadOnlySpan<SpriteView>)[a1, b1, b2, c1, c2, c3])
            place.Node.Active = false;
    }

    /// <summary>Once the count is used up, opens every lock of this colour.</summary>
    public void removeall()
    {
        if (clearcount > 0)
            return;
        List<TopObj> covers = [.. SwapBoard.Cells.Select(SwapBoard.CoverAt).OfType<TopObj>()];
        var opened = covers.FindAll(cover => cover.IsLock && cover.top.Key.Contains(clearkey));
        foreach (var cover in covers.Where(cover => cover.top.Key.Contains('X')).Union(opened))
            cover.CLremovefx();
        Covers.OpenLocks(opened);
    }

    /// <summary>The effect of opening.</summary>
    void CLremovefx() => CLremoveobj.Spawn(Effects.fxParent, Node.Position).Destroy(OpeningSeconds);

    /// <summary>
    /// Whether the level has a lock on the cell whose key holds one of the digits, which leaves no seam for a trim.
    /// </summary>
    static bool JoinsLock(int row, int col, string digits) =>
        SwapBoard.Contains(row, col) && LevelManagerold.GetTopKey_0(row, col) is var key
            && key.Contains(LockPrefix) && digits.Any(key.Contains);

    /// <summary>Sets up a grille.</summary>
    void initNSUO(string key) => (Img.Sprite, Img.Node.Scale) = (PictureOf(key), Vector3.One);

    /// <summary>Sets up a padlock, with a trim on its left and top sides where no other lock joins it.</summary>
    void initNSUOX(string key, string clearkey, bool leftnull, bool TopNull)
    {
        Level.isSuo = true;
        this.clearkey = clearkey;
        (Img.Sprite, Img2.Sprite) = (MyResources.instance.GetTopImg(LockFrameType), PictureOf(key));
        Img2.Node.Active = true;
        Img3.Node.Active = leftnull || TopNull;
        Img3.Sprite = (!TopNull ? suoleft : !leftnull ? suoTop : suoTopAndLeft).ElementAtOrDefault(clearkey[0] - 'A');
        var setting = Level.suoconfig.Find(entry => entry.key == key);
        if (setting?.value.Split('-') is not [var count, var dx, var dy])
            return;
        setNumber(clearcount = int.Parse(count));
        myTopSuoAddVectore = new Vector3(Decimal(dx), -Decimal(dy), 0) * HalfCell;
        Img2.Node.LocalPosition += myTopSuoAddVectore;

        static float Decimal(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }
}
