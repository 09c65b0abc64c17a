/*
 * Edits a line of text from the keyboard and shows it in a label. A click gives this input the
 * focus and takes it from the others found under the scene root. Each frame handles typed keys
 * first, then rewrites the label only if its contents would change.
 */
namespace Marzello.Engine;

/// <summary>A line that the player types into after clicking its node, which needs a <see cref="Collider"/>.</summary>
public sealed class TextInput(Label label, int maxLength = 24) : Component, IPointerHandler
{
    private const float BlinkSeconds = 0.5f;
    private const float PlaceholderAlpha = 0.55f;

    /// <summary>
    /// Null until the first frame, so that frame always fills the label.
    /// </summary>
    private (string Text, string Placeholder, bool Focused, bool Caret)? shown;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    public string Text { get; set; } = "";

    /// <summary>What shows while it is empty and not being typed into.</summary>
    public string Placeholder { get; set; } = "";

    public bool HasFocus { get; set; }

    void IPointerHandler.OnClick(PointerEvent touch)
    {
        foreach (var input in Scene.Root.FindAll<TextInput>())
            input.HasFocus = input == this;
    }

    protected override void OnDisable() => HasFocus = false;

    protected override void OnFrame()
    {
        if (HasFocus)
            TakeKeys();
        // At 0.7 s, 0.7 / 0.5 truncates to 1, which is odd, so the caret is hidden.
        var wanted = (
            Text,
            Placeholder,
            HasFocus,
            Caret: HasFocus && (int)(Clock.RealTime / BlinkSeconds) % 2 == 0
        );
        if (shown == wanted)
            return;
        shown = wanted;
        label.Text =
            HasFocus ? Text + (wanted.Caret ? "|" : "\u00A0")
            : Text.Length == 0 ? Placeholder
            : Text;
        label.Node.Alpha = HasFocus || Text.Length > 0 ? 1 : PlaceholderAlpha;
    }

    private void TakeKeys()
    {
        foreach (var character in Input.Typed)
        {
            // Tested first because backspace is itself a control character; on empty text it
            // changes nothing.
            if (character == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (Text.Length < maxLength && !char.IsControl(character))
                Text += character;
        }
        if (!Input.KeyWentDown(Key.Enter))
            return;
        // Cleared before the event, so a handler can take the focus back.
        HasFocus = false;
        Submitted?.Invoke(Text);
    }
}
