/*
 * Draws the title screen shortly after launch, and the loading screen once for each of its tip
 * pictures.
 */
namespace Quorrel.Dev;

public sealed class TitleShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("title", studio =>
        {
            using var game = TestGame.Launch().Run(0.3f);
            studio.Snap();
        }),
        new("title-loading", studio =>
        {
            using var game = TestGame.InScene();
            Transition.LoadLevel(SceneType.QuorrelMap, isLoad: false);
            game.Run(1f);
            foreach (var tip in LoadingObj.instance!.sprites_Img)
            {
                // The game does not run between tips, so the pictures differ only in the tip.
                LoadingObj.instance.image.Sprite = tip;
                studio.Snap(Path.GetFileName(tip.Name));
            }
        }),
    ];
}
