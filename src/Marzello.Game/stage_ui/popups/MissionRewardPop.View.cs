/*
 * Builds the prize window of the special mission: two golden cards side by side, the truck popping
 * up first and the gold 0.15 later, under falling confetti. The captions stay empty until Init
 * fills them.
 */
namespace Marzello.Game.StageUi;

public sealed partial class MissionRewardPop
{
    public MissionRewardPop()
    {
        var frame = Kit.Popup(width: 560, height: 540);
        var collect = Kit.Button("", RewardClick, width: 320, height: 96);
        (titletxt, getbutton) = (frame.Title, collect.Label);
        missiontruck = new CarPortTruck().Scaled(0.78f);
        Node.Add(
            Kit.Sunburst(1000).At(0, 80),
            Kit.Heroine(HeroinePose.Cheer, 400).RisingFrom(below: 220, delay: 0.15f).At(0, 350),
            frame
                .Add(
                    Prize(missiontruck, out truckgrade).PoppingUp(delay: 0.25f).At(-124, 46),
                    Prize(new Image(UiSprites.GoldPile(6), 180), out goldtxt)
                        .PoppingUp(delay: 0.4f)
                        .At(124, 46),
                    collect.Named("Collect").Pulsing(0.03f).At(0, -172)
                )
                .At(0, -50),
            Festive.ConfettiRain()
        );
    }

    /// <summary>
    /// Raises the picture by 32 to leave room for the caption at -92. The caption goes out as a
    /// parameter so that the constructor can put it straight into the readonly fields truckgrade
    /// and goldtxt.
    /// </summary>
    private static Image Prize(Node picture, out Label caption) =>
        Kit.Card(232, 280, golden: true)
            .Add(
                Node.Group("Picture", Kit.Sunburst(220, Color.White), picture).At(0, 32),
                caption = Kit.Text(TextStyles.Number.Sized(38), width: 200).At(0, -92)
            );
}
