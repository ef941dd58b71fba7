namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>A no-ads button, which removes itself for a player who has no ads.</summary>
public sealed class adslick : Component
{
    /// <summary>The latest one.</summary>
    public static adslick? t { get => field.OrNull(); private set; }

    /// <summary>Looks at the no-ads flag again.</summary>
    public void res()
    {
        if (Prefs.GetInt("qorldbads") == 1)
            Node.Destroy();
    }

    /// <summary>Does nothing, as the store has no such product.</summary>
    public void clickopenAds() { }

    protected override void OnStart()
    {
        t = this;
        res();
    }
}
