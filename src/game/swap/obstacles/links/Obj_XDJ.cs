namespace Quorrel.Game;

/// <summary>The iron eel, "NXDJ1" to "NXDJ4", which only specials drive back.</summary>
public sealed class Obj_XDJ() : Snake("NXDJ0")
{
    public void Remove(bool skillRemove, string skillid)
    {
        if (skillRemove && IsNewWave(skillid))
            Shorten();
    }

    /// <summary>True when it has just lost its body.</summary>
    public bool PD_Count() => ilen == 0;
}
