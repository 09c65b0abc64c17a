/*
 * Reveals a list of nodes step by step through a routine that OnEnable starts and OnDisable stops.
 */
namespace Marzello.Game.Core;

/// <summary>Switches its objects on one after another each time it comes on, and off together with itself.</summary>
public sealed class ObjectControl(params Node?[] objects) : Component
{
    private const float m_DelayTime = 0.1f;

    /// <summary>
    /// The reveal walks this list lazily between waits, so adding or removing entries while it runs
    /// makes the enumeration throw.
    /// </summary>
    public readonly List<Node?> m_ListObj = [.. objects];

    protected override void OnCreate() => HideAll();

    protected override void OnEnable()
    {
        StopRoutines();
        StartRoutine(Co_ShowInTurn());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        HideAll();
    }

    private IEnumerator<Wait> Co_ShowInTurn()
    {
        // Null entries are passed over and cost no delay, so the third real node comes on two
        // waits, 0.2 seconds, after the first.
        foreach (var node in m_ListObj.OfType<Node>())
        {
            node.SetActive(true);
            yield return Wait.Seconds(m_DelayTime);
        }
    }

    private void HideAll()
    {
        for (var i = m_ListObj.Count - 1; i >= 0; i--)
            m_ListObj[i]?.SetActive(false);
    }
}
