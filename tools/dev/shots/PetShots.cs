/*
 * Photographs the cat's room and the fish tank by tapping through their panels. Room and Wardrobe
 * start from InRoom, which sets the player's data and then opens the cat's panel; the tank shots
 * put their fish in during the same preparation, and Shop goes from a low passed level to a high
 * one within one shot. A tap names a control of the panel given as type argument, so the order of
 * the taps matters: each relies on the panel that the ones before it opened. The Run after a tap
 * gives the screen time to change before the picture.
 */
namespace Quorrel.Dev;

public sealed class PetShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [new("pet-room", Room), new("pet-wardrobe", Wardrobe), new("pet-shop", Shop), new("pet-fish", Tank), new("pet-full-tank", FullTank)];

    static TestGame InRoom(int growth) => TestGame.InLobby(() =>
    {
        (UserDataes.DB_PassLevel, UserDataes.DB_CatFoodCount, UserDataes.DB_CatLevelValue) = (30, 12, growth);
        // Five tasks for the day; 1, 5 and 7 are given a value below, while 8 and 10 are left
        // without one.
        UserDataes.DB_ToDayCatTask = ["1", "5", "7", "8", "10"];
        UserDataes.DB_CatTaskValue("1", 34, isSave: true);
        UserDataes.DB_CatTaskValue("5", 8, isSave: true);
        UserDataes.DB_CatTaskValue("7", 1, isSave: true);
    }).Tap<LevelSceneUI>("Pet").Run(1);

    static void Room(Studio studio)
    {
        using var game = InRoom(growth: 140);
        studio.Snap();
        TapAndSnap("Bath", 2);
        game.Run(3.5f);
        TapAndSnap("Feed", 0.6f);
        TapAndSnap("Tasks");
        game.Tap<CatPanel>("OK").Run(0.5f);
        TapAndSnap("Claim");
        game.Back();
        TapAndSnap("Name");
        game.Back().Tap<CatPanel>("Wardrobe").Run(0.5f);
        TapAndSnap("OK");

        // The tapped name in lower case becomes the label, so "Bath" ends up in pet-room-bath.png.
        void TapAndSnap(string name, float seconds = 0.7f)
        {
            game.Tap<CatPanel>(name).Run(seconds);
            studio.Snap(name.ToLowerInvariant());
        }
    }

    static void Wardrobe(Studio studio)
    {
        using var game = InRoom(growth: 3000).Tap<CatPanel>("Bath").Run(5).Tap<CatPanel>("Wardrobe").Tap<CatPanel>("OK").Run(1);
        (int Tab, string Item)[][] looks =
        [
            [(0, "hat-1"), (1, "shirt")], [(0, "hat-2"), (2, "neck-1")], [(0, "hat-3"), (2, "neck-2"), (1, "suit")],
            [(0, "hat-4"), (2, "neck-3")],
        ];
        foreach (var look in looks)
        {
            // Nothing is reset between looks, so each starts from what the one before left. The
            // picture takes the name of the look's first item: hat-3, neck-2 and suit together
            // give pet-wardrobe-hat-3.png.
            foreach (var (tab, item) in look)
                game.Tap<CatPanel>($"Tab{tab}").Tap<CatPanel>(item + "-item").Run(0.3f);
            studio.Snap(look[0].Item);
        }
    }

    static void Shop(Studio studio)
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = 20).Tap<LevelSceneUI>("Pet").Run(0.5f);
        studio.Snap("cat-asleep");
        // Raised before Restart, so that the map scene comes up with the new level.
        UserDataes.DB_PassLevel = 610;
        game.Restart(scene: nameof(SceneType.QuorrelMap)).Run(0.5f).TurnTo("Fish");
        studio.Snap("guide");
        game.Tap<BuyFishPanel>("Guide").Run(0.5f).Back().Run(0.5f);
        studio.Snap();
        // This button is reached through the panel's third item rather than by a name.
        game.Tap(BuyFishPanel.action!.yuBuyItems[2].bt).Run(0.5f).Tap<BuyFishWarnPanel>("Buy").Run(0.5f);
        studio.Snap("purchase");
    }

    static void Tank(Studio studio)
    {
        using var game = TestGame.InLobby(() =>
        {
            for (int kind = 0; kind < Species.All.Count; kind++)
                new OwnedFish(kind, 0).addNewFish();
        });
        studio.Snap();
        // Ten moments by default, so the strip covers 9 seconds.
        studio.Strip(game, secondsApart: 1);
        game.Tap<LevelSceneUI>("FeedHungry").Run(2);
        studio.Snap("hungry");
        game.Run(1).Tap<fishmanager>("Feed").Run(0.7f);
        studio.Snap("feeding");
        game.Run(2).Tap<fishmanager>("Close").Run(1).Tap<LevelSceneUI>("Tasks").Run(0.5f);
        studio.Snap("tasks");
        game.Tap<RenwuPanel>("Claim").Run(5);
        studio.Snap("claimed");
    }

    static void FullTank(Studio studio)
    {
        using var game = TestGame.InLobby(() =>
        {
            // Adds MostOfAKind fish of each species, numbering the copies of a kind from 0.
            for (int kind = 0; kind < Species.All.Count; kind++)
            {
                for (int copy = 0; copy < OwnedFish.MostOfAKind; copy++)
                    new OwnedFish(kind, copy).addNewFish();
            }
        }).Run(3);
        studio.Snap();
        studio.Strip(game, secondsApart: 2);
    }
}
