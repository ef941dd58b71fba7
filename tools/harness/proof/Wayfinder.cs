namespace Quorrel.Harness;

/// <summary>Finds its way through whatever is on the screen by the pointer alone. A dead end throws.</summary>
public sealed class Wayfinder(TestGame game)
{
    const int MostTaps = 120;

    /// <summary>
    /// After this many taps in a row on one button, the next best is tried: a lesson may have locked the first.
    /// </summary>
    const int Patience = 4;

    const float LookSeconds = 0.5f;

    /// <summary>The buttons that answer a popup without spending anything, best first.</summary>
    static readonly string[] Answers = ["Cancel", "Confirm", "Close", "Back", "Continue", "Claim", "Open", "OK", "TapArea"];

    static readonly string[] WaysOut = ["Leave", "Lobby", .. Answers, "Play", "Pause", "Settings"];

    public static bool IsInLobby => World.SceneName == nameof(SceneType.QuorrelMap);

    public static bool LevelIsUndecided =>
        GameScene.Instance is { HasEnded: false } || (GameManager123.instance.IsAlive() && !GameUI.instance.HasOutcome);

    /// <summary>A level is under way, and nothing lies over its board.</summary>
    public static bool BoardIsOpen => !IsWaiting && !Native.IsCovered && MyUiManager.GetUICount() == 0
        && LevelIsUndecided && !(GameManager123.instance.IsAlive() && GameUI.instance.isPaused);

    static bool IsWaiting => LoadingObj.instance.IsAlive() || World.IsLoading || World.SceneName == nameof(SceneType.QuorrelHome)
        || TransitionManager.Instance is { m_isTransition: true };

    /// <summary>Gives up any level, and ends on the lobby's home page with no popup.</summary>
    public void ReachLobby() => TapUntil("the lobby",
        controls => IsInLobby && MyUiManager.GetUICount() == 0 && controls.Exists(control => control.Name == "Level"),
        () => IsInLobby ? [.. Answers, "Leave", "HomeTab"] : WaysOut);

    /// <summary>Goes on from the lobby or from a level's end to the next board, and waits for a life if there is none.</summary>
    public void StartLevel() => TapUntil("a level", _ => BoardIsOpen, () =>
    {
        if (!game.IsOpen<PlayPanel>())
            return [.. Answers, "Play", "Level", "HomeTab"];
        if (UserDataes.GetUserLoveCount() == 0)
        {
            game.Wall.UtcNow += TimeSpan.FromSeconds(UserDataes.RegenerateLives() + 1);
            return Answers;
        }
        return ["Play", "Retry", .. Answers];
    });

    void TapUntil(string goal, Func<List<Node>, bool> isThere, Func<string[]> wanted)
    {
        var tapped = new List<string>();
        while (tapped.Count < MostTaps)
        {
            game.RunUntil(() => !IsWaiting || Native.IsCovered);
            if (isThere(Controls.InReach()))
                return;
            string[] names = wanted();
            var controls = Controls.InReach();
            // A hint that dims the screen leaves just the one control that it points at.
            var control = names.SelectMany(name => controls.Where(control => control.Name == name))
                .MinBy(control => tapped.TakeLast(Patience).Count(name => name == control.Name) / Patience)
                ?? (controls is [var only] ? only : null);
            tapped.Add(control?.Name ?? "nothing");
            if (control is not null)
                game.TapOver(control);
            game.Run(LookSeconds);
        }
        throw new GameFailure($"No way to {goal} from {string.Join(", ", Sights.Now())}. Tapped last: "
            + $"{string.Join(", ", tapped[^6..])}. In reach: {string.Join(", ", Controls.InReach())}");
    }
}
