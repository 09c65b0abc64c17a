namespace Marzello.Game.Services;

/// <summary>Moves its node down from the origin, out from under the top banner.</summary>
public sealed class AdsHightController : Component
{
    protected override void OnEnable()
    {
        if (GameManager.Instance is not null)
            Node.At(0, -Corvel_Manager.Instance.Corvel_Height);
    }
}
