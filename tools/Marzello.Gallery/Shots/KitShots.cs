/*
 * Builds two scenes out of kit parts alone, on a blank stage without a running match. One is a
 * popup crowded with controls, the other a street whose backdrop and heroine change from picture
 * to picture. Both keep hold of the parts they alter, fill them in or switch them after the tree
 * is built, and let a moment pass before the shot.
 */
namespace Marzello.Gallery.Shots;

/// <summary>Every part of the interface kit, as a catalogue for whoever builds a screen.</summary>
internal sealed class KitShots : Tour
{
    /// <summary>
    /// Positions count from the middle of the parent, so the popup, 980 high, has room from 490 to
    /// -490 and its rows run from 390 down to -380. In the well, cards 140 wide stand 162 apart,
    /// which leaves gaps of 22. A part without `At` stays in the middle, as the golden card does.
    /// Check these sums when a control changes its size, since nothing here arranges the rows by
    /// itself.
    /// </summary>
    public void Controls()
    {
        // The `out` variables receive the labels and the gauge while the tree is being built.
        // Their texts can therefore be set only after this statement, and that must happen before
        // `Run` and `Shot`.
        StartBlank()
            .Add(
                Kit.Backdrop(),
                Kit.Dimmer(),
                Kit.Popup(580, 980, Texts.Notice, Nothing)
                    .Add(
                        Kit.Text(TextStyles.Heading, "Heading").At(0, 390),
                        Kit.Text(TextStyles.Body, Texts.NoVideoReady, 480, 76).At(0, 326),
                        Kit.Well(500, 130)
                            .At(0, 212)
                            .Add(
                                Kit.Card(140, 104).At(-162, 0).Add(Kit.Text(TextStyles.Caption, "Caption")),
                                Kit.Card(140, 104, golden: true).Add(Kit.GoldAmount(out var gold, 28)),
                                Kit.DarkWell(140, 104).At(162, 0).Add(Kit.StarSocket(out _, 80))
                            ),
                        Kit.Button(Texts.Ok, Nothing, width: 240).At(-130, 88),
                        Kit.VideoButton("Free coins for you", Nothing, 240).At(130, 88),
                        Kit.PriceButton("Buy", out var price, Nothing).At(-90, -8),
                        Kit.Button("Skip", Nothing, Tone.Pink, 160, 60).At(170, -8),
                        Kit.Row(
                                12,
                                Kit.RoundButton(Glyphs.Music, Nothing).Add(Kit.OffMark()),
                                Kit.RoundButton(Glyphs.Gear, Nothing, Tone.Gold),
                                Kit.SquareButton(Glyphs.Pause, Nothing),
                                Kit.PictureButton(UiSprites.Boosters[0], Nothing)
                                    .Add(Kit.Badge(out var count).At(34, -32)),
                                Kit.PictureButton(UiSprites.Boosters[1], Nothing)
                                    .Add(Kit.PlusBadge().At(34, -32))
                            )
                            .At(0, -116),
                        Kit.Switch(_ => { }).At(-196, -216),
                        Kit.Checkbox(out _, Nothing).At(-96, -216),
                        Kit.InputField(290).At(104, -216),
                        Kit.Counter(UiSprites.Star, out var stars).At(-150, -296),
                        Kit.Gauge(out var fill, 270).At(110, -296),
                        Kit.Plate(out var level).At(-160, -380),
                        Kit.Link(Texts.PrivacyPolicy, Nothing).At(100, -380)
                    )
            );
        (gold.Text, price.Text, count.Text, stars.Text, level.Text, fill.Fill) = (
            "250",
            "1,200",
            "12",
            "864",
            "level 42",
            0.6f
        );
        Run(0.1f);
        Shot();
    }

    /// <summary>
    /// The backdrop and heroine are created ahead of the tree so that the loop can reach them
    /// again.
    /// </summary>
    public void Scenery()
    {
        var backdrop = Kit.Backdrop(roadTop: -400);
        var heroine = Kit.Heroine(height: 420).At(130, -330);
        StartBlank()
            .Add(
                backdrop,
                Kit.Strip(UiSprites.Bunting).At(0, 470),
                Kit.Awning(),
                Kit.Sunburst(620, Color.White).At(0, 280),
                new Image(UiSprites.TitleLogo).At(0, 280),
                Kit.SpeechBubble(440, 130, tailX: 90)
                    .At(-40, -30)
                    .Add(Kit.Text(TextStyles.Celebration, "Sweet!")),
                heroine
            );
        // `Zip` stops at the shorter list, so a theme without a pose to go with it, or a pose
        // without a theme, gets no picture.
        foreach (var (theme, pose) in Enum.GetValues<StreetTheme>().Zip(Enum.GetValues<HeroinePose>()))
        {
            (backdrop.Theme, heroine.Pose) = (theme, pose);
            Run(0.3f);
            Shot(theme.ToString().ToLowerInvariant());
        }
    }

    /// <summary>
    /// Stands behind the buttons and links, so that pressing one doesn't leave the catalogue.
    /// </summary>
    private static void Nothing() { }
}
