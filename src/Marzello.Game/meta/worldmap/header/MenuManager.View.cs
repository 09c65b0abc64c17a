/*
 * Builds the fan-out menu: a column of option buttons inside a hidden fan node, and the menu
 * button that opens it, both at the same place. The fold and unfold motion is here too, while the
 * other half of the class holds the open state and what the buttons do. An item's place in the
 * list sets both its height and its travel time, so list order is screen order.
 */
namespace Marzello.Game.Meta;

public sealed partial class MenuManager
{
    private const float FirstItemY = 120;
    private const float ItemPitch = 110;
    private const float SecondsPerPlace = 0.1f;

    /// <summary>From the nearest to the farthest.</summary>
    public readonly List<Node> m_OptionObjs;
    /// <summary>
    /// Indexed by Music, Effects and Notifications. As field initializers run ahead of the
    /// constructor body, the marks exist by the time Switch hangs them on their buttons.
    /// </summary>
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
            Kit.RoundButton(Glyphs.Gear, OpenOptionPopup).Named("Options").Node,
            Kit.PictureButton(UiSprites.Shop, moveToShop, 92).Named("MenuShop").Node,
            Kit.PictureButton(UiSprites.Calendar, OpenDailyGiftPop, 92).Named("DailyGift").Node,
            (gamecenter_btn = Kit.PictureButton(UiSprites.GameCenter, moveToGameCenter, 92))
                .Named("GameCenter")
                .Node,
            Switch(Glyphs.Music, BGSoundSetting, Music).Named("MenuMusic").Node,
            Switch(Glyphs.Sound, EffectSoundSetting, Effects).Named("MenuEffects").Node,
            Switch(Glyphs.Bell, NotificationSetting, Notifications).Named("MenuNotifications").Node,
        ];
        // With an empty link the list ends at seven items; otherwise this one becomes place 7, at
        // 120 + 110 * 7 = 890.
        if (Settings.Current.MoreGamesLink != "")
            m_OptionObjs.Add(
                Kit.RoundButton(Glyphs.More, moregameclick, Tone.Purple).Named("MoreGames").Node
            );

        var button = Kit.RoundButton(Glyphs.Menu, moveToOption, Tone.Pink, 100).Named("Menu");
        sign = button.Node.Find("Icon")!.Require<Image>();
        fan = new Node("Fan").With(fanPanel).At(place).AddAll(m_OptionObjs);
        Node.Add(fan.Hidden(), button.At(place));
    }

    private Image Switch(string glyph, Action onClick, int cover) =>
        Kit.RoundButton(glyph, onClick, Tone.Green).Add(m_OptionCoverObjs[cover]);

    private void Fan(bool open)
    {
        fanPanel.Interactive = isOpen = open;
        sign.Sprite = open ? Glyphs.Close : Glyphs.Menu;
        fan.KillAllTweens();
        fan.SetActive(true);
        foreach (var (place, item) in m_OptionObjs.Index())
        {
            // Opening, place 6 rises to 120 + 110 * 6 = 780 in 0.6 seconds. Closing, the callback
            // reads isOpen when it runs, so a fan opened again meanwhile is not hidden.
            var move = item.MoveLocalYTo(open ? FirstItemY + ItemPitch * place : 0, place * SecondsPerPlace);
            // Folded, the items rest behind the menu button; the farthest comes home last.
            if (!open && place == m_OptionObjs.Count - 1)
                move.OnComplete(() => fan.SetActive(isOpen));
        }
    }
}
