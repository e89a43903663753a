namespace SmallChange.Engine.Tweening;

/// <summary>What can be chained onto a new tween. Callbacks add up, and run in the order in which they were given.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Unless this is called, a tween eases out quadratically and a sequence runs evenly.</summary>
        public T Ease(Ease ease, float overshoot = EaseCurves.DefaultOvershoot)
        {
            (tween.Curve, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delay(float seconds)
        {
            tween.DelaySeconds = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays this many times in all, or <see cref="Tween.Endless"/>ly. There and back is two loops.</summary>
        public T Loops(int count, LoopKind kind = LoopKind.Restart)
        {
            (tween.LoopCount, tween.LoopKind) = (count < 0 ? Tween.Endless : Math.Max(1, count), kind);
            return tween;
        }

        /// <summary>Reads the duration that it was given as units a second.</summary>
        public T SpeedBased()
        {
            tween.IsSpeedBased = true;
            return tween;
        }

        /// <summary>Runs on whatever the game's time scale is.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Names the object with whose tweens it is killed, and with which it ends.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Runs when the delay ends, before the start value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Runs at the end of every loop, the last included.</summary>
        public T OnLoop(Action? callback)
        {
            tween.Looped += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }

    /// <summary>Starts from the same value on all three axes.</summary>
    public static ValueTween<Vector3> From(this ValueTween<Vector3> tween, float uniform) => tween.From(new Vector3(uniform));

    /// <inheritdoc cref="Tween.KillAllOf"/>
    public static void KillTweens(this SceneObject? target) => Tween.KillAllOf(target);
}
