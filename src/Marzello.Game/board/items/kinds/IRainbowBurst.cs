namespace Marzello.Game.Boards;

/// <summary>A piece that is told beforehand when a rainbow is what bursts it.</summary>
public interface IRainbowBurst
{
    bool isRainbowBurst { get; set; }

    void RainbowBurstEffect();
}
