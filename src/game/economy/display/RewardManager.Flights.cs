/*
 * Turns a granted amount into sprites that burst out of a template and then fly to the top bar.
 * FlyCoin and FlyFish size the swarm with SpritesFor and run the shared Flight routine, which
 * differs between them only in template, target, flight method and closing callback. Each sprite
 * destroys itself on arrival.
 */
namespace Quorrel.Game;

public sealed partial class RewardManager
{
    const int CoinsPerSprite = 10, LargeAmount = 510, SpritesOfLargeAmount = 10;
    const int SpawnedTogether = 2, ReleasedTogether = 5;
    const float GroupGap = 0.1f;

    public Template coinPrefab = null!;
    public Template fishPrefab = null!;

    public void FlyCoin(int count) => Run(FlyCoinIE(SpritesFor(count)));

    public void FlyFish(int count) => Run(FlyFishIE(SpritesFor(count)));

    /// <summary>Flies one coin to the top bar.</summary>
    public void Fly(Node game, Vector2 tarPos) => FlyHome(game, tarPos, () =>
    {
        TopUIPanel.instance?.FlyCoinEndShakeAnim();
    });

    /// <summary>Flies one fish coin to the top bar.</summary>
    public void FlyFishEnd(Node game, Vector2 tarPos) => FlyHome(game, tarPos, onArrival: null);

    /// <summary>
    /// Integer division: 9 gives no sprite, 95 gives 9, and anything from 510 up gives 10. With
    /// none, Flight still waits and then calls onReleased.
    /// </summary>
    static int SpritesFor(int amount) => amount < LargeAmount ? amount / CoinsPerSprite : SpritesOfLargeAmount;

    static void FlyHome(Node sprite, Vector2 target, Action? onArrival) => sprite.MoveTo(target.WithZ(0), 0.6f).OnDone(() =>
    {
        onArrival?.Invoke();
        sprite.Destroy();
        AudioManage.Play3DME("ui_coin_reward");
    });

    IEnumerator<Wait> FlyCoinIE(int count) => Flight(coinPrefab, count, () => TopUIPanel.instance?.coinTarget, Fly, () =>
    {
        BuySkillPanel.instance?.resjb();
        TopUIPanel.instance?.RefreshAnim(1);
        LoseBuyStepPanel.action?.rescoint();
    });

    IEnumerator<Wait> FlyFishIE(int count) => Flight(fishPrefab, count, () => TopUIPanel.instance?.fishTarget, FlyFishEnd, () =>
    {
        TopUIPanel.instance?.RefreshYuAnim(1);
    });

    static IEnumerator<Wait> Flight(
        Template look, int count, Func<Node?> findTarget, Action<Node, Vector2> fly, Action onReleased)
    {
        List<Node> sprites = [];
        for (int i = 0; i < count; i++)
        {
            // Also true for the first sprite, so a pause precedes each pair: five sprites wait
            // before numbers 0, 2 and 4.
            if (i % SpawnedTogether == 0)
                yield return Wait.Seconds(GroupGap);
            sprites.Add(BurstOut(look));
        }
        // Outlasts the 0.3 second burst slide, so the last sprites have settled before a second
        // movement starts on them.
        yield return Wait.Seconds(0.5f);
        // Looked up only now, because the top bar may have come or gone during the burst; without
        // one the sprites fly to zero.
        var target = findTarget()?.Position.XY ?? Vector2.Zero;
        foreach (var (i, sprite) in sprites.Index())
        {
            if (i % ReleasedTogether == 0)
                yield return Wait.Seconds(GroupGap);
            fly(sprite, target);
        }
        // Runs when the last group has set off, not landed, so the top bar refreshes while sprites
        // are still in the air.
        onReleased();
    }

    static Node BurstOut(Template look)
    {
        AudioManage.Play3DME("ui_coin_out");
        var sprite = look.Spawn();
        var heading = new Vector2(Dice.Range(-10, 10), Dice.Range(-10, 10));
        // A zero heading has no direction and normalizing it would give NaN, so that sprite stays
        // where it spawned.
        if (heading != Vector2.Zero)
            sprite.SlideTo(sprite.AnchoredPosition + Vector2.Normalize(heading) * Dice.Range(0.1f, 200f), 0.3f);
        return sprite;
    }
}
