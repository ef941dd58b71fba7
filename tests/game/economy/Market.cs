/*
 * Gives the tests a small scene with a row of widgets and the reward display, a way to send
 * messages as the native side does, and one list of what the player owns for comparison.
 */
namespace Quorrel.Tests.Economy;

/// <summary>What the economy's tests share.</summary>
static class Market
{
    public const string Bridge = nameof(quorrelpindleSDK), OlderBridge = nameof(VelmoraAndroidManager);

    public static TestGame Start(Action? prepare = null, params Func<Node>[] widgets) => TestGame.InScene(
        () => [new Node("Hud").With<Canvas>().With(Kit.Row(160, widgets.Select(build => build()))), RewardDisplay.Build()],
        prepare);

    public static TestGame Message(this TestGame game, string method, string? text = null, string to = Bridge)
    {
        // The step lets the game act on the message before the caller looks.
        Native.Send(to, method, text);
        return game.Step();
    }

    /// <summary>Coins, the seven boosters, and the hours of unlimited lives.</summary>
    public static int[] Belongings() =>
    [
        UserDataes.DB_Coin,
        .. Enum.GetValues<PropsSkillTypees>().Select(booster => UserDataes.DB_PropsSkill(booster)),
        .. Enum.GetValues<PlayPropsSkillType>().Select(booster => UserDataes.DB_PlayPropsSkill(booster)),
        (int)Math.Round(UserDataes.GetLoveInfinite() / 3600.0),
    ];
}
