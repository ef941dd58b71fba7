/*
 * Holds the monkey's acts and the weighted draw between them. Choose returns an act for ActOnce to
 * run, and most acts pick a target, note it for the failure report and then drive the game. The
 * draws come from the one seeded generator, so adding, dropping or reordering a draw changes all
 * that a seed does afterwards.
 */
namespace Quorrel.Harness;

public sealed partial class Monkey
{
    /// <summary>Enough taps on it switch on the developer's keys, which may erase the save.</summary>
    const string DeveloperSpot = "DeveloperSpot";

    static readonly int[] ClockJumpMinutes = [1, 29, 31, 180, 12 * 60, 24 * 60, 8 * 24 * 60, -1, -90, -25 * 60];
    static readonly string[] Texts = ["a", "Tom", " ", "é猫ب", "<b>", "\"|,\\", "🐟", new('W', 40)];

    /// <summary>
    /// Keyed by the control's text, and kept for the whole run, restarts included.
    /// </summary>
    readonly Dictionary<string, int> timesTapped = [];

    Action Choose()
    {
        bool onBoard = Wayfinder.BoardIsOpen;
        (float Weight, Action Act)[] choices =
        [
            (onBoard ? 8 : 60, () => TapControl(times: 1)),
            (onBoard ? 2 : 10, () => TapControl(times: 2)),
            (onBoard ? 1 : 5, TapTwoControls),
            (onBoard ? 25 : 5, TapAnywhere),
            (onBoard ? 35 : 7, Drag),
            (onBoard ? 6 : 0, LetBotPlayAWhile),
            (onBoard ? 1 : 0, () => LetBotPlay("to the end", () => false)),
            (onBoard ? 4 : 0, InterruptEnding),
            (onBoard ? 2 : 5, () => PressKey(Key.Escape)),
            (2, () => PressKey(OneOf(Enum.GetValues<Key>()))),
            (TextInput.Focused is null ? 0.3f : 60, Type),
            (2, Hold),
            (1, TurnWheel),
            (1.5f, Idle),
            (1, Minimise),
            (0.7f, JumpClock),
            (0.25f, Restart),
            (onBoard ? 0.2f : 0.8f, GoAndStartLevel),
        ];
        float roll = chance.Between(0, choices.Sum(choice => choice.Weight));
        // The roll is used up weight by weight, and the act that takes it below zero is chosen.
        // Off the board a roll of 65 leaves 5 after the first weight of 60, then -5 after the 10,
        // which gives a double tap. A weight of 0 can't be chosen, and the first act stands in if
        // rounding leaves the roll at zero or above.
        return choices.FirstOrDefault(choice => (roll -= choice.Weight) < 0, choices[0]).Act;
    }

    /// <summary>Of a few controls, the one tapped least, so that the corners of the game get their share.</summary>
    Vector2 PickControl(string verb)
    {
        var controls = Controls.InReach().FindAll(control => control.Name != DeveloperSpot);
        if (controls.Count == 0)
            return PickPoint(verb);
        // Both draws may give the same control. The count goes up when a control is picked,
        // whatever the caller then does with it.
        var control = new[] { OneOf(controls), OneOf(controls) }.MinBy(control => timesTapped.GetValueOrDefault($"{control}"))!;
        timesTapped[$"{control}"] = timesTapped.GetValueOrDefault($"{control}") + 1;
        Note($"{verb} {control}");
        return Stage.ScreenPointOf(control);
    }

    Vector2 PickPoint(string verb)
    {
        // While a board is alive, four points in five are cells of it; the rest fall anywhere on
        // the screen.
        var point = GameManager123.instance.IsAlive() && chance.Next(5) > 0
            ? TestGame.ScreenPointOf((chance.Next(SwapBoard.Rows), chance.Next(SwapBoard.Cols)))
            : new Vector2(chance.Next(Screen.Width), chance.Next(Screen.Height));
        point = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        Note($"{verb} {point:0}");
        return point;
    }

    void TapControl(int times)
    {
        var point = PickControl(times == 1 ? "tap" : "double-tap");
        // A double tap has 0 to 3 steps between its taps, and none are added after the last.
        for (int tap = 0; tap < times; tap++)
            game.Tap(point).Step(tap + 1 < times ? chance.Next(4) : 0);
    }

    /// <summary>The second tap goes where a control was before the first one changed the screen.</summary>
    void TapTwoControls()
    {
        var (first, second) = (PickControl("tap"), PickControl("and at once"));
        game.Tap(first).Step(chance.Next(4)).Tap(second);
    }

    void TapAnywhere() => game.Tap(PickPoint("tap"));

    void Drag()
    {
        var from = PickPoint("drag from");
        // One of four straight directions or a diagonal, where 70 means 70 along both axes. 70 is
        // listed twice to come up twice as often.
        var way = OneOf(Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY, Vector2.One) * OneOf(20, 70, 70, 400, 900);
        game.Drag(from, from + way, chance.Next(1, 8));
    }

    /// <summary>Leaves the button down through whatever comes next.</summary>
    void Hold() => game.Press(chance.Next(2) == 0 ? PickControl("hold") : PickPoint("hold"));

    void TurnWheel() => game.Wheel(PickPoint("wheel at"), chance.Next(-30, 31));

    void PressKey(Key key)
    {
        Note($"key {key}");
        game.PressKey(key);
    }

    void Type()
    {
        string text = OneOf(Texts);
        Note($"type {text}");
        game.Type(text).PressKey(OneOf(Key.Enter, Key.Backspace, Key.Left));
    }

    void Idle()
    {
        Note("idle");
        game.Run(OneOf(3, 6, 15));
    }

    void Minimise()
    {
        Note("minimise");
        Engine.Focus(false);
        Engine.Pause(true);
        // The wall clock moves while the game is paused, so the game meets the lost time only when
        // it resumes.
        game.Wall.UtcNow += TimeSpan.FromSeconds(OneOf(1, 40, 4000));
        Engine.Pause(false);
        Engine.Focus(true);
        game.StepBy(Clock.LongestFrame);
    }

    void JumpClock()
    {
        int minutes = OneOf(ClockJumpMinutes);
        Note($"clock {minutes:+0;-0} min");
        game.Wall.UtcNow += TimeSpan.FromMinutes(minutes);
    }

    void Restart()
    {
        // A quit that the game has already asked for is carried out as a quit, never as a kill.
        bool isKilled = !Host.QuitRequested && chance.Next(2) == 0;
        Note(isKilled ? "kill and restart" : "quit and restart");
        // What the game writes on quitting is then lost.
        if (isKilled)
            Prefs.Detach();
        game.Restart(TimeSpan.FromMinutes(OneOf(0, 0, 45, 24 * 60)));
    }

    void GoAndStartLevel()
    {
        // An earlier Hold may have left the button down, so it is released before the wayfinder
        // starts tapping.
        var wayfinder = new Wayfinder(game.Release());
        Note("find the lobby");
        wayfinder.ReachLobby();
        Note("start a level");
        wayfinder.StartLevel();
    }
}
