namespace Marzello.Game.Boards;

public abstract partial class Item
{
    /// <summary>The odds of an eased stage's rare colour are so many out of this.</summary>
    private const int RareColorOdds = 10;

    /// <summary>Ends the search for another colour on a stage that has none to offer.</summary>
    private const int MostColorDraws = 64;

    /// <summary>The place of the piece's colour in a list of sprites or frames; the first when it has none.</summary>
    protected int ColorIndex => Math.Max((int)m_Color - 1, 0);

    public void SetColor(ColorType color)
    {
        m_Color = color;
        SetSprite(ColorIndex);
    }

    public void SetColorRandom() => SetColor(GetColorRandom(includecrazycolor: true));

    public void SetColorRandomOther() => SetColor(GetColorRandomOther(includecrazycolor: true));

    /// <summary>One of the stage's colours. On an eased stage the last of them is rare.</summary>
    /// <param name="includecrazycolor">False never gives the rare colour.</param>
    public ColorType GetColorRandom(bool includecrazycolor)
    {
        var (colors, odds) = (m_MatchMgr.m_AppearColor, m_MatchMgr.m_CrazyColorProb);
        var allowsLast = odds < 1 || (includecrazycolor && Rng.Rules.Range(0, RareColorOdds) < odds);
        return colors[Rng.Rules.Range(0, allowsLast ? colors.Count : colors.Count - 1)];
    }

    /// <summary>A colour other than the piece's own, unless the draw cannot reach one.</summary>
    public ColorType GetColorRandomOther(bool includecrazycolor)
    {
        var color = m_Color;
        for (var draws = 0; color == m_Color && draws < MostColorDraws; draws++)
            color = GetColorRandom(includecrazycolor);
        return color;
    }

    public virtual void SetSprite(int index)
    {
        if (index < List_KindSprite.Count)
            m_SpriteRender.Sprite = List_KindSprite[index];
        else
            Debug.LogError($"이미지 갯수를 넘어가는 세팅 : {m_ItemType}");
    }

    public virtual void SetVisible(bool visible) => m_SpriteRender.Node.SetActive(visible);

    /// <summary>Undoes whatever swaps, hints and abilities did to the object in its last use.</summary>
    private void ResetLook()
    {
        (Node.Scale, Node.Rotation, Node.Alpha) = (Vector2.One, 0, 1);
        m_SpriteRender.At(0, 0).Scaled(1).Rotated(0).Color = Color.White;
        SetVisible(true);
    }
}
