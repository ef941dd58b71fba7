namespace Quorrel.Content;

/// <summary>One of the lobby's scenes.</summary>
/// <param name="Name">A text id.</param>
/// <param name="Areas">In the order in which they are restored; the first is the centrepiece.</param>
public sealed record DecoratedScene(int Number, string Name, params string[] Areas)
{
    public static IReadOnlyList<DecoratedScene> All =>
    [
        new(1, "Coral village", "cottage", "garden", "lighthouse", "turtle", "clam"),
        new(2, "Pirate cove", "galleon", "anchor", "submarine", "treasure", "octopus"),
        new(3, "Pearl palace", "palace", "crystals", "temple", "jellies", "fountain"),
    ];

    public string Background => $"lobby/screens/scene-{Number}";

    public static string ArtOf(string area) => "lobby/areas/" + area;
}
