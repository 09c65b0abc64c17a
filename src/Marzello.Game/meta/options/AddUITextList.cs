namespace Marzello.Game.Meta;

/// <summary>
/// Makes a scrolling list out of a label: each time it is switched on, it adds the label's first text as a
/// further paragraph and scrolls back to the top.
/// </summary>
/// <param name="label">A wrapping label at the top of the list's content.</param>
public sealed class AddUITextList(ScrollingWell m_UITextList, Label label) : Component
{
    public string m_Text = "";

    protected override void OnCreate() => (m_Text, label.Text) = (label.Text, "");

    protected override void OnEnable()
    {
        label.Text = label.Text == "" ? m_Text : $"{label.Text}\n{m_Text}";
        m_UITextList.Reset(label.TextSize.Y);
    }
}
