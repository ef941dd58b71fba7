/*
 * Number, star count and clickability are set through separate calls. SetBtnState stores the star
 * count that the routine started by HideStar reads later, so it has to come first. That routine
 * sends each earned star from its parent's origin to its own place, and a short-lived effect plays
 * on landing.
 */
namespace Quorrel.Game;

/// <summary>A level button with stars that pop in, an unlock effect, a pin and a tip.</summary>
public sealed class LevelBtnScript : Component
{
    const int FirstLongNumber = 100;
    const float LongNumberSize = 26;
    const int StarOrder = 10;
    const float EffectSeconds = 3;

    static readonly Vector3[] StarPlaces = [new(-50, 66, 0), new(0, 79.3f, 0), new(50, 66, 0)];

    public Node BtnObj = null!;
    public Label LevelBtnNumber = null!;
    public ImageView StarBg1 = null!, StarBg2 = null!, StarBg3 = null!;
    public Sprite StarSprite = null!;

    /// <summary>The effects of a landing star and of unlocking, and the pin, which is measured in world units.</summary>
    public Template levle_starObj = null!, level_btnObj = null!, fx_ui_mapPinObj = null!;

    public Node TipObj = null!;

    /// <summary>The picture of a passed level.</summary>
    public Sprite PassLevelBtn = null!;

    public int iNowBtnSelectLevelIndex { get; private set; } = 1;

    public int iLevelIndexID { get; private set; }

    /// <summary>The number of stars.</summary>
    public int istarNb { get; private set; }

    ImageView[] Stars => [StarBg1, StarBg2, StarBg3];

    /// <summary>
    /// Leaves iNowBtnSelectLevelIndex alone; SelectLevelIndex sets both indexes to the same value.
    /// </summary>
    public void SetLevelBtnNumber(int index)
    {
        // From 100 on the number is drawn at size 26, while 99 keeps the style it has.
        if (index >= FirstLongNumber)
            LevelBtnNumber.Style = LevelBtnNumber.Style with { Size = LongNumberSize };
        iLevelIndexID = index;
        LevelBtnNumber.Text = $"{index}";
    }

    public void SelectLevelIndex(int index) => SetLevelBtnNumber(iNowBtnSelectLevelIndex = index);

    public void ShowNumber() => LevelBtnNumber.Node.Active = BtnObj.Need<Button>().Interactable = true;

    /// <summary>
    /// Hides the number and blocks clicks together; SetPassLevel restores the clicks but not the
    /// number.
    /// </summary>
    public void HideNumber() => LevelBtnNumber.Node.Active = BtnObj.Need<Button>().Interactable = false;

    public void SetPassLevel()
    {
        BtnObj.Need<ImageView>().Sprite = PassLevelBtn;
        BtnObj.Need<Button>().Interactable = true;
    }

    public void SetBtnState(int n)
    {
        istarNb = n;
        if (n == 0)
            HideStars();
        // With n at 2 the first two pictures change and the third keeps its sprite; Take stops at
        // three for a larger n.
        foreach (var star in Stars.Take(n))
            (star.Sprite, star.SortingOrder) = (StarSprite, StarOrder);
    }

    /// <summary>Hides the stars, to pop the earned ones in again.</summary>
    public void HideStar()
    {
        HideStars();
        Run(PopStars());
    }

    public void Unlocked(bool b)
    {
        // The flash is destroyed after EffectSeconds, but the pin gets no such timer.
        Flash(level_btnObj, Node);
        if (b)
            fx_ui_mapPinObj.Spawn(Node).Scale = new(Screen.PixelsPerUnit, Screen.PixelsPerUnit, 0);
    }

    public void ClearRemark() => TipObj.Active = false;

    public IEnumerator<Wait> IETipRemark()
    {
        yield return Wait.Seconds(0.2f);
        TipObj.Active = true;
    }

    public void UpdateBtnScale(float s) => Node.Scale = new(s, s, 0);

    /// <summary>Whatever has a shape at this place in the world.</summary>
    public Node? TouchChecker(Vector3 position) => Physics.ShapeAt(position.XY)?.Node;

    void HideStars()
    {
        foreach (var star in Stars)
            star.Node.Active = false;
    }

    IEnumerator<Wait> PopStars()
    {
        yield return Wait.Seconds(0.1f);
        for (int k = 0; k < StarPlaces.Length; k++)
        {
            // With two stars the pops start at 0.1 and 0.3 seconds, and the third pass only waits.
            if (k < istarNb)
                Pop(Stars[k], StarPlaces[k]);
            yield return Wait.Seconds(0.2f);
        }
    }

    void Pop(ImageView picture, Vector3 place)
    {
        var star = picture.Node;
        (picture.Sprite, star.LocalPosition, star.Scale, star.Active) = (StarSprite, Vector3.Zero, Vector3.Zero, true);
        // Growth and flight both last 0.35 seconds, so the star is tallest as it lands, then
        // settles to 0.8.
        star.ScaleTo(new Vector3(1, 1.2f, 1), 0.35f).Then().ScaleTo(0.8f, 0.15f);
        star.LocalMoveTo(place, 0.35f).OnDone(() => Flash(levle_starObj, star));
    }

    static void Flash(Template effect, Node parent) => effect.Spawn(parent).Destroy(EffectSeconds);
}
