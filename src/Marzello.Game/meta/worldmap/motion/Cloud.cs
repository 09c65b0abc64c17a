namespace Marzello.Game.Meta;

/// <summary>Two or three clouds that drift sideways together, once, from a random start.</summary>
public sealed class Cloud(params IReadOnlyList<Image> clouds) : Component
{
    private const float StepPerFrame = 0.2f;
    private const float Drift = 700;
    private const float RightStart = 300;

    private static readonly int[][] Groups =
    [
        [0, 1, 2],
        [0, 2],
        [1, 2],
        [0, 1],
    ];

    public readonly IReadOnlyList<Image> cloudlist = clouds;

    /// <summary>1 drifts to the right, 0 to the left.</summary>
    public int dir;
    public Vector3 startpos;

    /// <summary>How far it has drifted, and how far it will.</summary>
    public float nowpos,
        despos;
    public float movegab = StepPerFrame;

    protected override void OnCreate()
    {
        var shown = Groups[Rng.Looks.Range(0, Groups.Length)];
        foreach (var (index, cloud) in cloudlist.Index())
            cloud.Node.SetActive(shown.Contains(index));
        dir = Rng.Looks.Range(0, 2);
        movegab = dir == 1 ? StepPerFrame : -StepPerFrame;
        despos = Drift;
        startpos = Node.LocalPosition += new Vector3(dir == 1 ? 0 : RightStart, Rng.Looks.Range(200, 300), 0);
    }

    protected override void OnFrame()
    {
        if (nowpos >= despos)
            return;
        nowpos += StepPerFrame;
        Node.LocalPosition += new Vector3(movegab, 0, 0);
    }
}
