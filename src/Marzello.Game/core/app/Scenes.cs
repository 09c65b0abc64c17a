namespace Marzello.Game.Core;

/// <summary>The name of every scene, for <see cref="Scene.Load"/>.</summary>
public static class Scenes
{
    public const string Opening = "Opening";

    /// <summary>The two logos and the consent panel.</summary>
    public const string Logo = "logo";

    /// <summary>The same as <see cref="Logo"/>; where withdrawing consent leads.</summary>
    public const string Splash = "Splash";
    public const string Game = "Threematch";
    public const string Editor = "EditorMode";
}
