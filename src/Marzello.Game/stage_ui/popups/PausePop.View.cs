/*
 * Builds the pause window: two round sound switches in a well above the three buttons for going
 * on, replaying and leaving. The captions are empty until Init writes them, and the switches hand
 * out their off marks so that the toggles can show and hide them.
 */
namespace Marzello.Game.StageUi;

public sealed partial class PausePop
{
    private const float ButtonWidth = 380;
    private const float SwitchSize = 100;

    public PausePop()
    {
        var frame = Kit.Popup(width: 500, height: 620);
        var goOn = Kit.Button("", resumeClick, Tone.Green, ButtonWidth, icon: Glyphs.Play);
        var again = Kit.Button("", moveToGameinfo, Tone.Blue, ButtonWidth, icon: Glyphs.Replay);
        var leave = Kit.Button("", QuitClick, Tone.Pink, ButtonWidth, icon: Glyphs.Home);
        (title, resume, gameinfo, quit) = (frame.Title, goOn.Label, again.Label, leave.Label);
        effect_on = SoundSwitch(Glyphs.Sound, EffectSoundSetting, out effect_off);
        bgsound_on = SoundSwitch(Glyphs.Music, BGSoundSetting, out bgsound_off);

        // The buttons are 114 apart, at 24, -90 and -204; a new one needs the same step and a
        // taller frame.
        Node.Add(
            frame
                .Add(
                    Kit.Well(ButtonWidth, 140)
                        .Add(effect_on.Named("Effects").At(-80, 0), bgsound_on.Named("Music").At(80, 0))
                        .At(0, 164),
                    goOn.Named("Resume").At(0, 24),
                    again.Named("Replay").At(0, -90),
                    leave.Named("Quit").At(0, -204)
                )
                .At(0, 60)
        );
    }

    /// <summary>
    /// The mark is a child of the button and moves with it. Switching the mark on or off is what
    /// shows the state, as the button itself stays the same.
    /// </summary>
    private static Image SoundSwitch(string glyph, Action toggle, out Image offMark) =>
        Kit.RoundButton(glyph, toggle, Tone.Gold, SwitchSize).Add(offMark = Kit.OffMark(SwitchSize));
}
