namespace Marzello.Game.Meta;

public sealed partial class MenuManager
{
    private const float FirstItemY = 120;
    private const float ItemPitch = 110;
    private const float SecondsPerPlace = 0.1f;
    private const float FadeSeconds = 0.2f;
    private const float CaptionLeft = 52;
    private const float CaptionWidth = 230;

    /// <summary>From the nearest to the farthest.</summary>
    public readonly List<Node> m_OptionObjs;
    public readonly List<Node> m_OptionCoverObjs = [Kit.OffMark(), Kit.OffMark(), Kit.OffMark()];

    public readonly Image gamecenter_btn;

    private readonly UiPanel fanPanel = new() { Interactive = false };
    private readonly Node fan;
    private readonly Image sign;

    /// <param name="place">Of its button, on the screen.</param>
    public MenuManager(Vector2 place)
    {
        m_OptionObjs =
        [
            Item("Options", Texts.MenuOptions, Kit.RoundButton(Glyphs.Gear, OpenOptionPopup)),
            Item("MenuShop", Texts.MapShop, Kit.PictureButton(UiSprites.Shop, moveToShop, 92)),
            Item(
                "DailyGift",
                Texts.MenuDailyGift,
                Kit.PictureButton(UiSprites.Calendar, OpenDailyGiftPop, 92)
            ),
            Item(
                "GameCenter",
                Texts.MenuGameCenter,
                gamecenter_btn = Kit.PictureButton(UiSprites.GameCenter, moveToGameCenter, 92)
            ),
            Item("MenuMusic", Texts.MenuMusic, Switch(Glyphs.Music, BGSoundSetting, Music)),
            Item("MenuEffects", Texts.MenuEffects, Switch(Glyphs.Sound, EffectSoundSetting, Effects)),
            Item(
                "MenuNotifications",
                Texts.MenuNotifications,
                Switch(Glyphs.Bell, NotificationSetting, Notifications)
            ),
        ];
        if (Settings.Current.MoreGamesLink != "")
            m_OptionObjs.Add(
                Item(
                    "MoreGames",
                    Texts.MenuMoreGames,
                    Kit.RoundButton(Glyphs.More, moregameclick, Tone.Purple)
                )
            );

        var button = Kit.RoundButton(Glyphs.Menu, moveToOption, Tone.Pink, 100).Named("Menu");
        sign = button.Node.Find("Icon")!.Require<Image>();
        var shade = Kit.Dimmer().With(new Button(CloseMenu) { PressedScale = 1 }).Named("MenuShade");
        fan = new Node("Fan") { Alpha = 0 }
            .With(fanPanel)
            .Add(shade, new Node("Items").At(place).AddAll(m_OptionObjs));
        Node.Add(fan.Hidden(), button.At(place));
    }

    private static Node Item(string name, int caption, Image button)
    {
        button.Node.Require<Collider>().Area = new Rect(
            new Vector2(-46),
            new Vector2(CaptionLeft + CaptionWidth, 46)
        );
        return button
            .Named(name)
            .Add(
                new Image(UiSprites.Counter, CaptionWidth, 46)
                    .At(CaptionLeft + CaptionWidth / 2, 2)
                    .Add(Kit.Text(TextStyles.Overlay.Sized(25), caption, CaptionWidth - 28).At(0, 1))
            );
    }

    private Image Switch(string glyph, Action onClick, int cover) =>
        Kit.RoundButton(glyph, onClick, Tone.Green).Add(m_OptionCoverObjs[cover]);

    private void Fan(bool open)
    {
        fanPanel.Interactive = isOpen = open;
        sign.Sprite = open ? Glyphs.Close : Glyphs.Menu;
        fan.KillAllTweens();
        fan.SetActive(true);
        fan.FadeTo(open ? 1 : 0, open ? FadeSeconds : 2 * FadeSeconds).OnComplete(() => fan.SetActive(open));
        foreach (var (place, item) in m_OptionObjs.Index())
            item.MoveLocalYTo(open ? FirstItemY + ItemPitch * place : 0, place * SecondsPerPlace);
    }
}
