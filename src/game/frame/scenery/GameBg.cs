namespace Quorrel.Game;

/// <summary>The board's background: every block of ten levels takes the next one.</summary>
public sealed class GameBg : Component
{
    const int LevelsPerBackground = 10;

    public ImageView bg = null!;

    /// <summary>The backgrounds, in their order.</summary>
    public Sprite[] bgs = [];

    protected override void OnStart() =>
        bg.Sprite = bgs[Math.Max(UserDataes.DB_SelectLevel, 0) / LevelsPerBackground % bgs.Length];
}
