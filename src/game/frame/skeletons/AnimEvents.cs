namespace Quorrel.Game;

/// <summary>What the pet's clips can call.</summary>
public sealed class AnimEvents : Component
{
    /// <summary>Grants one pet food at every call, so it belongs in no looping or feeding clip.</summary>
    public void Askelani11111pet1111111111(string msg)
    {
        Journal.Info("msg=" + msg);
        UserDataes.DB_CatFoodCount++;
        CatPanel.thiss?.RefreShFood();
    }
}
