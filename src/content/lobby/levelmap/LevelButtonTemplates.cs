/*
 * Registers four kinds of level button or marker in the catalog, each under a constant name with
 * the method that builds it. Each builder makes a node around one script component, binds the
 * pictures and texts that the script changes, and then gives it the sprites or templates it needs
 * later. The shared looks come from MapPieces.
 */
namespace Quorrel.Content;

/// <summary>Level buttons that stand alone, for any map that wants them.</summary>
public sealed class LevelButtonTemplates : IContentSet
{
    public const string Starred = "lobby/StarredLevelButton", Small = "lobby/SmallLevelButton";
    public const string Crown = "lobby/LevelCrown", Older = "lobby/OlderLevelButton";

    public void Register()
    {
        Catalog.AddTemplate(Starred, StarredButton);
        Catalog.AddTemplate(Small, SmallButton);
        Catalog.AddTemplate(Crown, CrownItem);
        Catalog.AddTemplate(Older, OlderButton);
    }

    /// <summary>
    /// It starts with the current level's stone and three empty stars; the filled star and the
    /// passed stone are handed over only as sprites.
    /// </summary>
    static Node StarredButton() => new Node().Holding<LevelBtnScript>(button =>
    [
        MapPieces.Stone(MapPieces.Current).Pressable().Bind(out button.BtnObj),
        MapPieces.Number().Bind(out button.LevelBtnNumber),
        MapPieces.Star("icons/star-empty").At(-50, 66).Bind(out button.StarBg1),
        MapPieces.Star("icons/star-empty").At(0, 79.3f).Bind(out button.StarBg2),
        MapPieces.Star("icons/star-empty").At(50, 66).Bind(out button.StarBg3),
        Kit.Picture("ui/hand").At(30, -30).Bobbing().Hidden().Bind(out button.TipObj),
    ]).Set<LevelBtnScript>(button =>
    {
        (button.StarSprite, button.PassLevelBtn) = (Sprite.Named("icons/star"), Sprite.Named(MapPieces.Passed));
        (button.levle_starObj, button.level_btnObj) =
            (new("StarLanding", MapPieces.Landing), new("Unlocked", MapPieces.Unlocking));
        // The pin's own scale shrinks its picture from pixels to units but leaves its place alone,
        // so 0.44 is in the parent's units.
        button.fx_ui_mapPinObj = new("Pin", () => Kit.Box("Pin", MapPieces.Pin().At(0, 0.44f).Scaled(1 / Screen.PixelsPerUnit)));
    });

    /// <summary>
    /// It starts locked, and holds both sprites so that the script can swap them.
    /// </summary>
    static Node SmallButton() => new Node().Holding<LevelBtnScriptMin>(button =>
        [MapPieces.Stone(MapPieces.Locked).Scaled(0.5f).Bind(out button.ObjImage)])
        .Set<LevelBtnScriptMin>(button =>
            (button.PassLevelBtn, button.NoPassLevelBtn) = (Sprite.Named(MapPieces.Passed), Sprite.Named(MapPieces.Locked)));

    /// <summary>
    /// The crown falls for 0.6 of a 0.6 second clip, so it lands at 0.36 seconds, when Play is
    /// called; End follows as the clip finishes. The sparkles must not play on activation, or they
    /// would burst before the landing. The clip finds the crown by its name.
    /// </summary>
    static Node CrownItem() => new Node().Holding<LevelBtItem>(item =>
    [
        Kit.Icon("icons/crown", 70).Named("Crown").At(0, 60),
        MapPieces.Landing().At(0, 60).Bind(out item.par).Do(_ => item.par.PlaysOnActivation = false),
    ]).Playing(new Clip("land", 0.6f).Y("Crown", Curve.From(120).To(0.6f, 0, Ease.InQuad))
        .Call<LevelBtItem>(0.36f, item => item.Play()).Call<LevelBtItem>(0.6f, item => item.End()));

    /// <summary>
    /// The passed stone and its number lie over the locked one, so hiding showObj reveals the lock.
    /// The stars start hidden as a group.
    /// </summary>
    static Node OlderButton() => new Node().Sized(120).Touchable().Holding<MapBt>(button =>
    [
        MapPieces.Stone(MapPieces.Locked),
        MapPieces.Stone().With(MapPieces.Number().Bind(out button.levelText)).Bind(out button.showObj),
        Kit.Box("Stars", Enumerable.Range(0, 3).Select(i => MapPieces.StarPlace(i, MapPieces.Star()).Bind(out button.star[i])))
            .Hidden().Bind(out button.starObj),
    ]);
}
