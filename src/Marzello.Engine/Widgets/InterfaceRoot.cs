namespace Marzello.Engine;

/// <summary>The top of an interface: below it the design area spans −1 to 1 vertically in its camera's world.</summary>
public sealed class InterfaceRoot : Component
{
    public const float WorldUnitsPerUnit = 2 / Screen.DesignHeight;

    private readonly float designWidth;

    public InterfaceRoot(Camera camera, float designWidth = Screen.PortraitWidth)
    {
        this.designWidth = designWidth;
        Node.DrawnBy = camera;
        Node.SetScale(WorldUnitsPerUnit);
    }

    /// <summary>Whether a narrow window shrinks the picture to keep the design width, rather than cropping it.</summary>
    public bool FitWidth
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnEnable();
        }
    } = true;

    protected override void OnEnable() => Screen.DesignWidth = FitWidth ? designWidth : 1;
}
