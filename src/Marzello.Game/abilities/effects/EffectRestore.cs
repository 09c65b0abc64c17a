namespace Marzello.Game.Abilities;

/// <summary>Goes back to the pool a fixed time after it was handed out.</summary>
public sealed class EffectRestore : BaseRestore
{
    public float RestoreTime = 1;

    protected override void OnEnable() => SetRestoreTime(RestoreTime);
}
