namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>The older menus' social login where there is no such service: nobody is ever logged in.</summary>
public sealed class bubblefb : RunLongComponent
{
    public string FBID = "", FBNAME = "";

    /// <summary>It needs no setting up.</summary>
    public bool binit = true;

    public static bubblefb? Instance { get => field.OrNull(); private set; }

    public void clicklogin() => Journal.Info("tarnwick  1 clicklogin>>>>");

    public bool islogin() => false;

    public void initsfb() { }

    public void outevent() { }

    public void clickloginout() { }

    public void LOGINOK() { }

    protected override void OnCreate()
    {
        if (StaysUnless(Instance))
            Instance = this;
    }
}
