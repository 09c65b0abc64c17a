namespace Marzello.Game.Abilities;

/// <summary>Plays a set of particle systems and goes back to the pool when the longest has finished.</summary>
public sealed class ParticleManager : BaseRestore
{
    private const string NotSetUp = "EffectManager가 세팅되지 않았습니다. : ";

    /// <summary>The systems whose pictures or colour a play chooses.</summary>
    public readonly List<ParticleEmitter> m_ListParticle;

    /// <summary>The systems share one sheet, in which each variant has <see cref="m_ImageBundleCnt"/> pictures.</summary>
    public bool m_One_MatSystem;
    public int m_ImageTotalCnt;
    public int m_ImageBundleCnt;

    /// <summary>Each particle shows any of the variant's first <see cref="m_ImageRandomCnt"/> pictures.</summary>
    public bool m_ImageRandom;
    public int m_ImageRandomCnt;

    private readonly List<ParticleEmitter> allSystems;

    /// <param name="systems">Later ones are drawn on top.</param>
    public ParticleManager(params ParticleEmitter[] systems)
    {
        (m_ListParticle, allSystems) = ([.. systems], [.. systems]);
        Node.AddAll(systems);
    }

    /// <summary>Seconds from the last play to the return.</summary>
    public float DestroyItem { get; private set; }

    /// <summary>The systems that glow in the colour of a piece, when the variants are the six colours.</summary>
    public IReadOnlyList<ParticleEmitter> Glows { get; private set; } = [];

    /// <summary>Divides the systems' sheet into variants, of whose pictures each particle shows a random one.</summary>
    public ParticleManager InVariantsOf(int pictures)
    {
        (m_One_MatSystem, m_ImageRandom) = (true, true);
        (m_ImageTotalCnt, m_ImageBundleCnt, m_ImageRandomCnt) = (
            m_ListParticle[0].Frames.Count,
            pictures,
            pictures
        );
        return this;
    }

    /// <summary>Adds systems that keep their own pictures and colours in every play.</summary>
    public ParticleManager WithAccents(params ParticleEmitter[] accents)
    {
        allSystems.AddRange(accents);
        return this.AddAll(accents);
    }

    /// <summary>Adds <see cref="Glows"/>, behind the other systems.</summary>
    public ParticleManager WithGlows(params ParticleEmitter[] glows)
    {
        foreach (var glow in Glows = glows)
            glow.Depth = -1;
        return WithAccents(glows);
    }

    /// <summary>Plays variant <paramref name="tex_index"/>, <paramref name="z"/> deeper than <paramref name="pos"/>.</summary>
    public void Play(Vector3 pos, int tex_index, float z)
    {
        if (m_One_MatSystem)
            ChoosePictures(tex_index);
        if (tex_index is >= 0 and < MatchDefine.MaxColor)
            foreach (var glow in Glows)
                glow.Tinted(EffectManager.GetColor(ColorType.RED + tex_index));
        Restart(pos, z);
    }

    /// <summary>Plays in a colour; each system keeps its own alpha.</summary>
    public void Play(Vector3 pos, Color color, float z)
    {
        if (m_ListParticle.Count == 0)
            Debug.LogError(NotSetUp + Node.Name);
        foreach (var system in m_ListParticle)
            system.Tinted(color);
        Restart(pos, z);
    }

    private void Restart(Vector3 pos, float z)
    {
        Node.Position = pos.WithZ(pos.Z + z);
        DestroyItem = 0;
        foreach (var system in allSystems)
        {
            system.Play();
            DestroyItem = Math.Max(DestroyItem, system.TotalSeconds);
        }
        CallLater(DestroyItem, Restore);
    }

    private void ChoosePictures(int variant)
    {
        if (m_ListParticle.Count == 0 || m_ImageTotalCnt < 1 || m_ImageBundleCnt <= 0)
        {
            Debug.LogError(NotSetUp + Node.Name);
            return;
        }
        var first = variant * m_ImageBundleCnt;
        foreach (var (i, system) in m_ListParticle.Index())
            (system.FirstFrame, system.FrameCount) = m_ImageRandom
                ? (first, RandomWidth(first))
                : (FixedPicture(first, i), 1);
    }

    private int RandomWidth(int first)
    {
        if (first + m_ImageRandomCnt <= m_ImageTotalCnt)
            return m_ImageRandomCnt;
        Debug.LogError("이펙트 이미지의 갯수를 벗어난 범위가 입력됨." + Node.Name);
        return 1;
    }

    private int FixedPicture(int first, int system)
    {
        if (first + system <= m_ImageTotalCnt)
            return first + system;
        Debug.LogError("이펙트 index보다 이미지가 적다!" + Node.Name);
        return system;
    }
}
