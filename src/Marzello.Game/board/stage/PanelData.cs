namespace Marzello.Game.Boards;

/// <summary>One layer or marker of a cell, as a stage file stores it.</summary>
public sealed class PanelData
{
    public PanelType paneltype;

    /// <summary>Hit points; the colour for rings and crackers; -1 where the kind has neither.</summary>
    public int defence;

    /// <summary>The pair number of a warp end.</summary>
    public int value;

    /// <summary>For a belt, the JSON text of its <see cref="ConveyerBeltInfo"/>.</summary>
    public string? addData;
}
