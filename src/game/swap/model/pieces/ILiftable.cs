namespace Quorrel.Game;

/// <summary>An obstacle that follows its piece's sorting order, so that the tutorial can lift it above its mask.</summary>
public interface ILiftable
{
    void SetHightLayer(int order);
}
