namespace Marzello.Game.Editor;

/// <summary>Builds the level editor's scene.</summary>
public static class EditorScene
{
    public static Node Build() => new(Scenes.Editor);
}
