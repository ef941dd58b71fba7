namespace Quorrel.Game;

/// <summary>The skeleton and first animation of each template that shows one, by template name.</summary>
public sealed class DataSkel : PackagedTable<DataSkel, DataSkelType>;
