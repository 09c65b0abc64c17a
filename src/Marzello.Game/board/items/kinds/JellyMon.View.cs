/*
 * Holds the monster's chewing frames and its two prompts, a glow and a tapping hand. Both are
 * children of the monster's node, built once in the constructor and hidden until SetFullSprite
 * shows them; Init and JumpTo hide them again through HidePrompts.
 */
namespace Marzello.Game.Boards;

public sealed partial class JellyMon
{
    private static readonly string[][] List_FrameInfo = Sprites.PieceFrames(
        "monster_eat",
        [1, 2, 2, 1, 3, 3, 1, 3, 3]
    );

    /// <summary>The glow that says a monster is ready to jump.</summary>
    private readonly Node TouchEffect = new SpriteRenderer(Sprites.MonsterGlow)
    {
        Color = Color.Parse("#ffe680"),
        Additive = true,
    }
        .With(new Spin(degreesPerSecond: 60))
        .At(0, 0, 0.004f)
        .Scaled(0.5f);

    private readonly Node TutorialEffect = TappingHand().At(0.2f, -0.36f, -2);

    public JellyMon()
    {
        Node.Add(TouchEffect, TutorialEffect);
        HidePrompts();
    }

    private static Node TappingHand()
    {
        Node hand = new SpriteRenderer(Sprites.MonsterHint);
        // The scale goes from 1.15 to 0.9 at 0.4 seconds and is back at 1.15 at 0.8, so the loop
        // restarts without a jump.
        var tap = new Clip(0.8f).Looping().Scale(hand, (0, 1.15f), (0.4f, 0.9f), (0.8f, 1.15f));
        return hand.With(new Animator(tap));
    }

    private void HidePrompts()
    {
        TouchEffect.SetActive(false);
        TutorialEffect.SetActive(false);
    }
}
