namespace Marzello.Engine;

/// <summary>Flips between on and off when its node is clicked, showing one mark for each. The node needs a <see cref="Collider"/>.</summary>
public sealed class Toggle(Node? onMark, Node? offMark = null) : Component, IPointerHandler
{
    /// <summary>Raised by the player's click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowMarks();
        }
    }

    void IPointerHandler.OnClick(PointerEvent touch)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void OnCreate() => ShowMarks();

    private void ShowMarks()
    {
        onMark?.SetActive(IsOn);
        offMark?.SetActive(!IsOn);
    }
}
