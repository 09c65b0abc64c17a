namespace Marzello.Game.StageUi;

/// <summary>A row of the goal popup, for a fixed number of goals. They pop up one after another.</summary>
public sealed class MissionMenu : Component
{
    private const float Pitch = 132;
    private const float FirstPopAt = 0.25f;
    private const float PopStagger = 0.09f;
    private const float PopSeconds = 0.3f;

    /// <summary>Each icon has the label of its count among its children.</summary>
    public readonly List<Image> miconlist = [];

    public MissionMenu(int goals)
    {
        var entrance = new Clip(FirstPopAt + goals * PopStagger + PopSeconds);
        Node.With(new Animator(entrance)).Add(Kit.DarkWell(Math.Max(goals * Pitch + 36, 240), 180));
        for (var goal = 0; goal < goals; goal++)
        {
            var icon = new Image(null, 104)
                .Add(Kit.Text(TextStyles.Overlay.Sized(40), width: Pitch - 12).At(0, -72))
                .At((goal - (goals - 1) / 2f) * Pitch, 22);
            var begin = FirstPopAt + goal * PopStagger;
            entrance.Scale(icon, (begin, 0), (begin + PopSeconds, 1, Ease.OutBack));
            miconlist.Add(icon);
            Node.Add(icon);
        }
    }

    public void Show(IEnumerable<MissionInfo> goals)
    {
        foreach (var (icon, goal) in miconlist.Zip(goals))
        {
            icon.Sprite = GoalItem.GetMissionSpriteName(goal.kind);
            icon.Node.FindInChildren<Label>()!.Text = goal.count.ToString();
        }
        Node.SetActive(true);
    }
}
