namespace Marzello.Game.Core;

public static partial class Kit
{
    public const float ButtonHeight = 88;

    /// <summary>The action running now has asked for silence. The game has one thread.</summary>
    private static bool isSilent;

    /// <summary>How far above a button's middle the middle of its face lies, as a share of its height.</summary>
    internal const float FaceLift = 0.05f;

    /// <summary>A button with a caption and, before it, perhaps a picture.</summary>
    public static PillButton Button(
        Wording caption,
        Action onClick,
        Tone tone = Tone.Green,
        float width = 280,
        float height = ButtonHeight,
        string? icon = null
    ) => new(caption, onClick, tone, width, height, icon);

    /// <summary>Lies over a button that may not be used now: it looks like one, but takes a touch without a sound or a press.</summary>
    public static PillButton ButtonCover(
        Wording caption,
        Tone tone = Tone.Grey,
        float width = 280,
        float height = ButtonHeight,
        string? icon = null
    ) => new(caption, onClick: null, tone, width, height, icon);

    /// <summary>A button that is paid for by watching a video.</summary>
    public static PillButton VideoButton(
        Wording caption,
        Action onClick,
        float width = 280,
        float height = ButtonHeight
    ) => Button(caption, onClick, Tone.Purple, width, height, Glyphs.Video);

    /// <summary>A button with a caption, which may be empty, and after it a coin and a price.</summary>
    public static PillButton PriceButton(
        Wording caption,
        out Label price,
        Action onClick,
        float width = 320,
        float height = ButtonHeight
    )
    {
        var button = Button(caption, onClick, Tone.Green, width, height);
        button.Content.Add(new Image(UiSprites.Gold, PillButton.IconSize), price = Text(TextStyles.Button));
        return button;
    }

    /// <param name="icon">One of <see cref="Glyphs"/>, or any picture.</param>
    public static Image RoundButton(string icon, Action onClick, Tone tone = Tone.Blue, float size = 88) =>
        new Image(UiSprites.Round(tone), size).Add(FaceIcon(icon, size)).OnTap(onClick);

    /// <inheritdoc cref="RoundButton"/>
    public static Image SquareButton(string icon, Action onClick, Tone tone = Tone.Green, float size = 84) =>
        new Image(UiSprites.Square(tone), size).Add(FaceIcon(icon, size)).OnTap(onClick);

    /// <summary>A coloured picture on a pale round plate, as the boosters have.</summary>
    public static Image PictureButton(string picture, Action onClick, float size = 100) =>
        new Image(UiSprites.BoosterButton, size).Add(FaceIcon(picture, size, share: 0.72f)).OnTap(onClick);

    public static Image CloseButton(Action onClick) =>
        new Image(UiSprites.CloseButton).OnTap(onClick).Named("Close");

    /// <summary>Text that can be clicked.</summary>
    public static Label Link(Wording wording, Action onClick, float width = 240) =>
        Text(TextStyles.Link, wording, width).With(new Collider(width, 48), Clicking(onClick));

    /// <summary>Makes any widget a button that squeezes and clicks.</summary>
    public static T OnTap<T>(this T widget, Action action)
        where T : Widget => widget.With(new Collider(), Clicking(action));

    /// <summary>Leaves the button's press to an animation of its own: it no longer squeezes.</summary>
    public static T Unsqueezed<T>(this T button)
        where T : Component
    {
        button.Node.Require<Button>().PressedScale = 1;
        return button;
    }

    /// <summary>A switch that flips itself. Set <see cref="Toggle.IsOn"/> to show the stored state.</summary>
    public static Toggle Switch(Action<bool> onChange)
    {
        var (on, off) = (new Image(UiSprites.SwitchOn), new Image(UiSprites.SwitchOff));
        var toggle = new Toggle(on, off).With(new Collider(on.Width, on.Height), new Button()).Add(on, off);
        toggle.Changed += isOn => WithClick(() => onChange(isOn));
        return toggle;
    }

    /// <summary>A box whose tick the caller shows and hides.</summary>
    public static Image Checkbox(out Image tick, Action onClick) =>
        new Image(UiSprites.Checkbox).Add(tick = new Image(UiSprites.Tick, 56).At(4, 4)).OnTap(onClick);

    /// <summary>The red stroke to lay over a button whose setting is off; hidden at first.</summary>
    public static Image OffMark(float size = 88) =>
        new Image(UiSprites.Off, size).At(0, size * FaceLift).Hidden();

    public static TextInput InputField(float width, int maxLength = 24)
    {
        const float height = 64;
        var label = Text(TextStyles.BodyLeft, width: width - 40);
        return new TextInput(label, maxLength)
            .With(new Collider(width, height))
            .Add(new Image(UiSprites.InputField, width, height), label);
    }

    /// <summary>
    /// Said by a button's action that is meant to make no sound this time, so that the common click does not
    /// fill in for it.
    /// </summary>
    public static void ActSilently() => isSilent = true;

    internal static Button Clicking(Action action) => new(() => WithClick(action));

    private static Image FaceIcon(string icon, float size, float share = 0.62f) =>
        new Image(icon, size * share).At(0, size * FaceLift).Named("Icon");

    /// <summary>
    /// Many actions have a sound of their own; the rest get the common click, so that none is mute or doubled
    /// by accident. Those that are quiet on purpose say so (<see cref="ActSilently"/>).
    /// </summary>
    private static void WithClick(Action action)
    {
        var sounds = SoundManager.Instance;
        var before = sounds.EffectsRequested;
        isSilent = false;
        try
        {
            action();
            if (sounds.EffectsRequested == before && !isSilent)
                sounds.PlayEffect(Sounds.ButtonClick);
        }
        finally
        {
            isSilent = false;
        }
    }
}
