/*
 * Pictures the shop, the offers and the reward screens over a small lobby scene. Start builds that
 * scene, Moment runs one action in it and snaps 1.1 seconds later, and Popup is a Moment that
 * opens a panel. The shop shot drives its game by hand, because it follows one purchase through
 * several pictures.
 */
namespace Quorrel.Dev;

public sealed class EconomyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("economy-shop", studio =>
        {
            using var game = Start();
            game.Open<BuyGoldPanel>();
            studio.Snap();
            game.Tap<BuyGoldPanel>("BigPack_3").Run(0.5f);
            studio.Snap("confirm");
            // The purchase has to be confirmed before coins and rewards appear. They are pictured
            // 0.9 and 2.4 seconds after it.
            game.ConfirmPurchase().Run(0.9f);
            studio.Snap("coins");
            game.Run(1.5f);
            studio.Snap("rewards");
        }),
        Popup<BuyLovePanelUI>("lives", () => UserDataes.DelLoveCount(3)),
        Popup<BuyLovePanelUI>("lives-full"),
        Popup<BuySkillPanel>("boosters", null, RewardTypees.Reward06),
        Popup<BuySkillPanel>("boosters-in-level", null, RewardTypees.Reward03),
        Popup<UnlockPanel>("unlock", null, PropsSkillTypees.PropsSkill_1),
        Popup<HotGift1Pane>("offer-1", UserDataes.StartHot1),
        Popup<HotGift2Pane>("offer-2", UserDataes.StartHot2),
        Popup<pigbkPanel>("pig-saving", () => UserDataes.DB_pigbkCoinCount = 1700),
        Popup<pigbkPanel>("pig-little", () => UserDataes.DB_pigbkCoinCount = 800),
        Popup<pigbkPanel>("pig-ready", () => UserDataes.DB_pigbkCoinCount = 7300),
        Popup<BuyJingZhuPanel>("golden-pig-saving", () => UserDataes.DB_JingZhuCoinCount = 1200),
        Popup<BuyJingZhuPanel>("golden-pig-ready", () => UserDataes.DB_JingZhuCoinCount = 4800),
        Popup<HaoPing1Pane>("rating"),
        Moment("video", () => PayManager.instance.ShowVideoAd("")),
        Moment("interstitial", () => quorrelpindleSDK.Instance.debugins()),
        Moment("review", () => quorrelpindleSDK.Instance.haoping1()),
        Moment("purchase", () => PayManager.instance.Pay("BigPack_1")),
        Moment("one-reward", () => PayManager.instance.SendReward_ShopKey("FreeReward1", anim: true)),
        Moment("widgets", () =>
        {
            (UserDataes.DB_PassLevel, UserDataes.DB_JingZhuCoinCount, UserDataes.DB_pigbkCoinCount) = (40, 4800, 10000);
            // The offer and the counters above are set before the widgets are built, so that the
            // widgets find them in place.
            UserDataes.StartHot2();
            // Relies on the node name that Start gives its lobby.
            Kit.Row(170, LobbyWidgets.Offer(2), LobbyWidgets.GoldenPiggyBank(), LobbyWidgets.PiggyBank())
                .Enter(World.Find("Lobby"));
            ADSLoadIng.instance!.Show();
        }),
    ];

    static TestGame Start() => TestGame.InScene(() => [new Node("Lobby").With<Canvas>().With(Kit.Reef()), RewardDisplay.Build()]);

    /// <summary>
    /// The arguments go on to the panel. A caller that has some but nothing to prepare must pass
    /// null for prepare.
    /// </summary>
    static Shot Popup<T>(string name, Action? prepare = null, params object[] args) where T : MyUIBase => Moment(name, () =>
    {
        // Lives are filled first so that prepare starts from a known count: "lives" then takes 3
        // away, and "lives-full" leaves them.
        UserDataes.AddLoveFull();
        prepare?.Invoke();
        MyUiManager.OpenUI<T>(args);
    });

    /// <summary>
    /// The action runs once the scene is open, so it can use the instances that live there.
    /// </summary>
    static Shot Moment(string name, Action begin) => new("economy-" + name, studio =>
    {
        using var game = Start();
        begin();
        game.Run(1.1f);
        studio.Snap();
    });
}
