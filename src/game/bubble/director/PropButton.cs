namespace Quorrel.Game;

/// <summary>The badge on the button of one booster.</summary>
public sealed record PropButton(ImageView Image, Label Count);
