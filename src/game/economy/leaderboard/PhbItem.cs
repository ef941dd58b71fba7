namespace Quorrel.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class PhbItem : Component
{
    static readonly Color OwnRow = new(1f, 0.74f, 0.42f);

    /// <summary>The background.</summary>
    public ImageView image = null!;

    public Label levelText = null!, nameText = null!;

    /// <summary>The rank.</summary>
    public Label? numText;

    /// <param name="isPlay">Whether this is the player's own row.</param>
    /// <param name="i">The row's place, from 0.</param>
    public void Init(string num, string name, string level, bool isPlay, int i)
    {
        Node.Active = true;
        levelText.Text = level;
        numText?.Text = num;
        bool isPlaceholder = !isPlay && name == BuiltInRows.PlaceholderName;
        nameText.Text = isPlaceholder ? BuiltInRows.FirstNames.ElementAtOrDefault(i) ?? name : name;
        image.Color = isPlay ? OwnRow : Color.White;
    }
}
