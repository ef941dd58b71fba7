namespace Quorrel.Game;

/// <summary>The watering can, "NYC", which plants grass under three pieces on every third hit.</summary>
public sealed class Obj_YC : StagedCharger
{
    /// <summary>What flies.</summary>
    public Sprite sprout = null!;

    public void open()
    {
        if (Charge())
            Fire(Conversion.Grass(sprout));
    }
}
