/*
 * Pictures the language panel as it opens, and again after the wheel has scrolled it and a tap at
 * mid-screen has chosen a row.
 */
namespace Quorrel.Dev;

public sealed class LanguageShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("language", studio =>
        {
            using var game = TestGame.InScene(() => [new Node("Lobby").With<Canvas>().With(Kit.Reef())]);
            game.Open<LanguagePanel>();
            studio.Snap();
            game.Wheel(Screen.Size / 2, notches: -5).Run(0.5f).Tap(Screen.Size / 2).Run(0.3f);
            studio.Snap("chosen");
        }),
    ];
}
