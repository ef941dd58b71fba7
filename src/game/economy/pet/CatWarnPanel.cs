namespace Quorrel.Game;

/// <summary>Tells at which level the cat moves in.</summary>
public sealed class CatWarnPanel : MyUIBase;
