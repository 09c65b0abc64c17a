/*
 * Builds the scrolling map: the landscape, a few recycled rows of stage nodes, and the marker with
 * its arrival burst. The rows are filled through OnInitailizeItem as they come into use.
 * PlaceMarker sets the marker down at once, and WalkMarker moves it with sparkles and a sound.
 * Both read MarkerStage, so the progress must be updated before they are called.
 */
namespace Marzello.Game.Meta;

public sealed partial class StageItemManager
{
    private const int RowObjects = 6;
    /// <summary>
    /// The height of one row: 3125 * 4 / 25 = 500 units. The six rows cover 3000 units with 24
    /// nodes.
    /// </summary>
    private const float itemSize = Road.SceneryHeight * StageItemLien.ItemCount / Road.StagesPerScenery;
    private const float MarkerLift = 70;
    private const float WalkSeconds = 0.1f;

    public readonly ScrollView m_ScrollView;
    public readonly Node m_MyCharacter;

    private readonly List<StageItemLien> m_NewStageItemLiens;
    private readonly RecycledRows m_WrapContent;
    private readonly PanelSpring m_SpringPnael;
    private readonly ParticleEmitter arrivedeffect;
    private readonly Landscape landscape;

    public StageItemManager()
    {
        m_ScrollView = new ScrollView(Screen.PortraitWidth, Screen.DesignHeight)
        {
            AcceptsInput = () => !IsShowingResult,
        };
        m_SpringPnael = m_ScrollView.Spring;
        landscape = new Landscape(m_ScrollView);
        m_NewStageItemLiens = [.. Enumerable.Range(0, RowObjects).Select(_ => new StageItemLien().Hidden())];
        m_WrapContent = new RecycledRows(
            m_ScrollView,
            [.. m_NewStageItemLiens.Select(row => row.Node)],
            itemSize,
            OnInitailizeItem
        );

        var pin = new Image(MapSprites.Marker).Scaled(0.86f);
        // The absolute value makes the pin bounce upwards from its lift of 70 and never dip below
        // it.
        pin.With(
            new IdleMotion(seconds => pin.At(0, MarkerLift + 10 * Math.Abs(IdleMotion.Wave(seconds, 1.5f))))
        );
        m_ScrollView.Content.Add(
            m_MyCharacter = Node.Group("Marker", pin),
            arrivedeffect = MapSparkles.Burst(count: 20, speed: 620)
        );
        Node.With(landscape).Add(m_ScrollView);
    }

    private Vector3 MarkerPlace => Road.PlaceOf(MarkerStage).WithZ(MapLayers.Marker);

    private void PlaceMarker()
    {
        // A walk still under way would otherwise pull the marker off its new place.
        m_MyCharacter.KillTweens();
        m_MyCharacter.LocalPosition = MarkerPlace;
    }

    private void WalkMarker()
    {
        m_MyCharacter.KillTweens();
        m_MyCharacter.MoveLocalTo(MarkerPlace, WalkSeconds);
        // The burst goes off at the destination as the walk starts; the walk takes only 0.1
        // seconds.
        arrivedeffect.Node.LocalPosition = MarkerPlace + new Vector3(0, -10, 0);
        arrivedeffect.Play();
        SoundManager.Instance.PlayEffect(Sounds.Match5);
    }
}
