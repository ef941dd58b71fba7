namespace Quorrel.Content;

/// <summary>The economy's buttons beside the map. Each is 120 pixels square over its label, and hides when due.</summary>
public static class LobbyWidgets
{
    const float Side = 120, PictureSide = 106;

    /// <summary>Wider than the button, for counts such as 4800/6000; the full bank's badge covers it whole.</summary>
    const float TagWidth = Side + 20;

    /// <summary>The button of offer 1 or 2. Only one of them runs at a time, so both can stand in one place.</summary>
    public static Node Offer(int number) => Widget("Offer" + number).Holding<HotIcon>(icon =>
    [
        Kit.Icon($"economy/shop/offer-{number}", PictureSide).Playing(Motions.Wobble(6, 2.4f)),
        Tag().Bind(out icon.text),
    ]).Set<HotIcon>(icon => icon.Node.Do(_ => icon.hotType = number).Pressable(icon.Click));

    public static Node GoldenPiggyBank() => Widget("GoldenPiggyBank").Holding<JingZhuIcon>(icon =>
    [
        Kit.Icon("economy/pig/gold", PictureSide).Bobbing(3),
        Tag().Bind(out icon.text),
        Fx.Sparkles(Palette.Gold).Bind(out icon.par).Do(_ => icon.par.PlaysOnActivation = false),
    ]).Set<JingZhuIcon>(icon => icon.Node.Pressable(icon.Click));

    public static Node PiggyBank() => Widget("PiggyBank").Holding<bk>(button =>
    [
        Kit.Icon("economy/pig/pink", PictureSide)
            .Playing(Motions.Bob(3).As(bk.FillingClip), Motions.Wobble().As(bk.ReadyClip)).Bind(out button.zhuicon),
        Follower.Counting(Tag(), () => UserDataes.DB_pigbkCoinCount),
        Kit.Picture("ui/badge", TagWidth + 4, 42).At(0, -58).With(Kit.Text("Full", Tone.Pink, 22).Inset(10, 2, 10, 4)).Hidden()
            .Bind(out button.zhufull),
    ]).Set<bk>(button => button.Node.Pressable(button.clickbk));

    static Node Widget(string name) => new Node(name).Sized(Side).With(Kit.Picture("economy/shop/medallion"));

    static Node Tag() => Kit.Picture("ui/pill", TagWidth, 38).Set<ImageView>(pill => pill.BorderScale = 0.65f).At(0, -58)
        .With(Kit.Text("", 27).Inset(9, 1, 9, 3));
}
