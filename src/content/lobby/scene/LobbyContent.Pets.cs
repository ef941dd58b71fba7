namespace Quorrel.Content;

// What the cat and the fish put into the lobby.
public sealed partial class LobbyContent
{
    // WIRE(CatTaskManager): the task tracker
    static Node[] PetRoots() => [];

    /// <summary>The first page, between the bars: from y = 550 down to -520.</summary>
    // WIRE(BuyFishPanel): the page
    static Node[] FishShopPage() => [];

    /// <summary>On the home page, between the scene and the buttons.</summary>
    // WIRE(Fish): the aquarium, in canvas pixels
    static Node[] Aquarium() => [];

    /// <summary>Over everything, and seen only while a fish is in focus.</summary>
    // WIRE(fishmanager): the popup
    static Node[] FishPopup() => [];

    /// <summary>About 150 pixels tall, standing on the origin.</summary>
    // WIRE(MySkin): the dressed cat, bound to lobby.mappeticon
    static Node PetAvatar(LevelSceneUI lobby) => new Node("Cat").Scaled(0.42f).WithUiSkeleton(CatRig.Data, "idle");

    static void GoToHungryFish()
    {
        // WIRE(Fish): Fish.instance?.gonextadd();
    }
}
