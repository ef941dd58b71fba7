namespace Quorrel.Dev;

/// <summary>The living backdrop that every scene has behind it, bare and under a popup.</summary>
public sealed class KitBench : IBenchSet
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("kit-reef", () => Page(() => []), game => game.Run(10)),
        new("kit-popup", () => Page(KitShots.Popup), game => game.Run(10)),
    ];

    static TestGame Page(Func<Node[]> pieces) =>
        TestGame.InScene(() => [new Node("Kit").With<Canvas>().With(Kit.Reef(1)).With(pieces())]).Run(2);
}
