namespace Quorrel.Dev;

/// <summary>Starts a game, plays it to something worth seeing, and snaps it once or several times.</summary>
/// <param name="Name">Begins with the feature, as in "lobby-settings"; the feature's pictures share contact sheets.</param>
public sealed record Shot(string Name, Action<Studio> Take);
