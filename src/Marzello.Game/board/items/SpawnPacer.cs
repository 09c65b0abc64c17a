namespace Marzello.Game.Boards;

/// <summary>Lets one kind of piece enter the board in waves, so many moves apart.</summary>
/// <param name="minExist">With fewer on the board, a wave goes on beyond its size.</param>
/// <param name="maxExist">With this many on the board, none enters.</param>
internal sealed class SpawnPacer(int minExist, int maxExist, int interval, int waveSize)
{
    private int movesWaited;
    private int spawnedInWave;

    /// <summary>Answers whether a piece enters now, and counts it if so.</summary>
    public bool TrySpawn(int onBoard)
    {
        if (
            onBoard >= maxExist
            || movesWaited < interval
            || (onBoard >= minExist && spawnedInWave >= waveSize)
        )
            return false;
        NoteSpawn();
        return true;
    }

    public void NoteSpawn() => spawnedInWave++;

    public void NoteMove() => (movesWaited, spawnedInWave) = (spawnedInWave > 0 ? 1 : movesWaited + 1, 0);
}
