using System.Text.RegularExpressions;

namespace Quorrel.Harness;

/// <summary>What must hold whatever the player does. It only reads, so that watching never changes a game.</summary>
public sealed partial class Invariants
{
    const string UndecidedLevel = "an undecided level";

    /// <summary>A scene or a screen, and the popups that make no sense together with it.</summary>
    static readonly (string Sight, Type[] Strangers)[] Contradictions =
    [
        (nameof(SceneType.QuorrelMap),
        [
            typeof(ExitPanel), typeof(GamesettingPanel), typeof(LoseBuyStepPanel), typeof(LosePanel), typeof(Skill4Panel),
            typeof(TimeGuidePanel), typeof(TimewinPanel), typeof(huodong100winPanel), typeof(huodong100losePanel),
        ]),
        (nameof(SceneType.HollinGameBubble),
        [
            typeof(SettingPanel), typeof(ExitGamePanel), typeof(SignDayPanel), typeof(FreeRewardPanel), typeof(CatPanel),
            typeof(StarMapPanel), typeof(LevelBoxPanel),
        ]),
        (nameof(zdqWinPanel), [typeof(LoseBuyStepPanel), typeof(LosePanel), typeof(ExitPanel), typeof(Skill4Panel)]),
        (nameof(LoseUI), [typeof(LoseBuyStepPanel), typeof(ExitPanel), typeof(GamesettingPanel)]),
        (nameof(LoseBuyStepPanel), [typeof(PlayPanel), typeof(LosePanel), typeof(HotGift1Pane), typeof(HotGift2Pane)]),
        (nameof(LosePanel), [typeof(PlayPanel), typeof(ExitPanel), typeof(Skill4Panel)]),
        (UndecidedLevel, [typeof(HaoPing1Pane), typeof(StarBoxPanel), typeof(UnlockPanel)]),
    ];

    readonly DrawList picture = new();
    int passLevel = PassLevel;

    // Not through the store, whose every access may run the daily reset.
    public static int PassLevel => Prefs.GetInt("qorldbPassLevel", 1);

    /// <summary>Cheap enough for every frame.</summary>
    public void CheckProgress()
    {
        Require(PassLevel - passLevel is 0 or 1, () => $"The pass level went from {passLevel} to {PassLevel}");
        passLevel = PassLevel;
    }

    public void CheckAll()
    {
        CheckProgress();
        // A deadline is no count, and may lie as far back as it likes.
        foreach (string key in Prefs.Keys.Where(key => !key.EndsWith("LoveTime", StringComparison.Ordinal)))
            Require(Prefs.GetInt(key) >= 0, () => $"The save holds {key} = {Prefs.GetInt(key)}");
        foreach (var label in World.All<Label>().Where(label => label.IsRunning && label.Node.Parent?.Get<TextInput>() is null))
            Require(!Nonsense().IsMatch(label.Text), () => $"{label.Node} shows \"{label.Text}\"");
        foreach (var node in World.Nodes.Where(node => node.ActiveInTree))
            Require(float.IsFinite(node.LocalPosition.Length() + node.Scale.Length()), () => $"{node} has no finite pose");
        if (LoadingObj.instance.IsGone())
            CheckPopups();
        // Drawing logs the art that is missing.
        Stage.Draw(picture);
    }

    static void CheckPopups()
    {
        var panels = World.All<MyUIBase>().ToLookup(panel => panel.clickMask, panel => panel.GetType());
        var (popups, closing) = (panels[false], panels[true].Select(panel => panel.Name));
        var sights = Sights.Now().Except(closing).Append(Wayfinder.LevelIsUndecided ? UndecidedLevel : "").ToList();
        foreach (var (sight, strangers) in Contradictions.Where(rule => sights.Contains(rule.Sight)))
            Require(!strangers.Intersect(popups).Any(), () => $"{strangers.First(popups.Contains).Name} is up with {sight}");
    }

    static void Require(bool holds, Func<string> complaint)
    {
        if (!holds)
            throw new GameFailure(complaint());
    }

    /// <summary>A negative count, but no discount, or a place in a text that was never filled in.</summary>
    [GeneratedRegex(@"(^|[\sx×+:/])-\d+(?![\d%])|\{\d\}")]
    private static partial Regex Nonsense();
}
