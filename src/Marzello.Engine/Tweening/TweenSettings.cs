namespace Marzello.Engine;

/// <summary>Settings to chain onto a new tween.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <param name="loops">How often it plays, there and back counting as two, or <see cref="Tween.Endless"/>.</param>
        public T Looped(int loops, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (loops < 0 ? Tween.Endless : Math.Max(loops, 1), kind);
            return tween;
        }

        public T Owned(ISceneItem owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
