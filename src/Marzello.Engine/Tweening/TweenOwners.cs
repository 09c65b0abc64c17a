namespace Marzello.Engine;

public static class TweenOwners
{
    extension(ISceneItem owner)
    {
        /// <summary>Kills the tweens of this very object, but not those inside another owner's sequence.</summary>
        public void KillTweens() => TweenPlayer.KillWhere(tween => tween.Owner == owner);

        public void CompleteTweens() =>
            TweenPlayer.ForEach(tween => tween.Owner == owner, static tween => tween.Complete());
    }
}
