namespace Quorrel.Platform;

/// <summary>Tweens of colours and numbers, delayed calls, and stopping tweens by their target.</summary>
public static class ValueTweens
{
    extension(ITweenSource source)
    {
        /// <summary>Fades a graphic or a group. On a node it fades the node's group, which is added if need be.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = Tween.DefaultEase)
        {
            var faded = source.Target as IFadeable ?? PoseTweens.NodeOf(source).GetOrAdd<Group>();
            return source.ValueTo(() => faded.Alpha, value => faded.Alpha = value, alpha, seconds, ease);
        }

        public Tween TintTo(Color color, float seconds, Ease ease = Tween.DefaultEase)
        {
            var graphic = source.Target as Graphic ?? PoseTweens.NodeOf(source).Need<Graphic>();
            return new Tween(source.Target, source.Previous, seconds, ease, () =>
            {
                var from = graphic.Color;
                return share => graphic.Color = Color.Lerp(from, color, share);
            });
        }

        public Tween ValueTo(Func<float> read, Action<float> write, float to, float seconds, Ease ease = Tween.DefaultEase) =>
            new(source.Target, source.Previous, seconds, ease, () =>
            {
                float from = read();
                return share => write(float.Lerp(from, to, share));
            });

        /// <summary>Counts through whole numbers.</summary>
        public Tween CountTo(int from, int to, float seconds, Action<int> write, Ease ease = Tween.DefaultEase) =>
            new(source.Target, source.Previous, seconds, ease,
                () => share => write((int)Math.Round(double.Lerp(from, to, share))));

        /// <summary>A call after some game seconds. Unlike a routine it outlasts deactivation, but not destruction.</summary>
        public Tween After(float seconds, Action call) => source.Hold(seconds).OnDone(call);

        /// <summary>A tween that changes nothing, as a gap in a chain.</summary>
        public Tween Hold(float seconds) => new(source.Target, source.Previous, seconds, Ease.Linear, null);
    }

    extension(Entity target)
    {
        /// <summary>Kills the tweens of exactly this target: a node's are not its components'.</summary>
        public void KillTweens() => Tween.ForEachOn(target, static tween => tween.Kill());

        public void PauseTweens() => Tween.ForEachOn(target, static tween => tween.Pause());

        public bool HasTweens() => Tween.AnyOn(target);
    }
}
