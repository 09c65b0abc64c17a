namespace Marzello.Game.Meta;

/// <summary>The small animations of a button.</summary>
public sealed class ButtonAniManager : Component
{
    public bool default_ani;
    public bool button_pop;
}
