namespace Quorrel.Content;

// What the cat and the fish put into the lobby.
public sealed partial class LobbyContent
{
    static Node[] PetRoots() => [PetContent.TaskTracker()];

    /// <summary>The first page, between the bars: from y = 550 down to -520.</summary>
    static Node[] FishShopPage() => [AquariumContent.Shop()];

    /// <summary>On the home page, between the scene and the buttons.</summary>
    static Node[] Aquarium() => [AquariumContent.Tank()];

    /// <summary>Over everything, and seen only while a fish is in focus.</summary>
    static Node[] FishPopup() => [AquariumContent.FishCard()];

    /// <summary>About 150 pixels tall, standing on the origin; asleep, a picture of the sleeping cat.</summary>
    static Node[] PetAvatar(LevelSceneUI lobby) =>
    [
        PetContent.Avatar(0.42f).Bind(out lobby.mappeticon),
        Kit.Icon("cat/sleep", 170).Pivoted(0.5f, 0).Hidden().Bind(out lobby.sleepingPet),
    ];
}
