/*
 * Builds the banner that shows a stage's goals, with a hidden row prepared for each possible
 * number of goals and a video button for extra moves.
 */
namespace Marzello.Game.StageUi;

public sealed partial class MissionPop
{
    private const int MostGoals = 4;

    public MissionPop()
    {
        banner = Node.Attach(new Banner_Pop(this));
        // The row for n goals lands at index n - 1, which MissioninfoSetting counts on: three
        // goals use missionmenu[2].
        missionmenu = [.. Enumerable.Range(1, MostGoals).Select(goals => new MissionMenu(goals).Hidden())];
        Node.Add(
            Kit.Heroine(HeroinePose.Guide, 400).At(205, 300),
            Kit.Banner(400).Blocking(),
            Kit.Strip(UiSprites.Bunting).At(0, 158),
            Kit.Ribbon(out title, 380).At(0, 196),
            missiontxt = Kit.Text(TextStyles.Body, width: 560).At(0, 100),
            Node.Group("Goals").AddAll(missionmenu).At(0, -26),
            Kit.Button(Texts.GoalsPlay, Click_MissionPop, width: 320, height: 100, icon: Glyphs.Play)
                .Named("Play")
                .Pulsing(0.03f)
                .At(0, -192),
            MovePulsAdObj = Kit.VideoButton(Texts.GoalsExtraMoves, ADtoMovePlus, height: 76)
                .Named("ExtraMoves")
                .At(0, -300)
        );
    }
}
