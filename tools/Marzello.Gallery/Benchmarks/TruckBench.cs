/*
 * Measures the idle allocation after CarPort is clicked, with 33 trucks saved before the game
 * starts: 0 to 29, with 4, 9 and 12 repeated.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Benchmarks;

internal sealed class TruckBench : Benchmark
{
    public void FullYard()
    {
        StartOnMap(120, prepare: () => PreparedSave.WriteTrucks([.. Enumerable.Range(0, 30), 4, 9, 12]));
        Click("CarPort");
        MeasureIdleAllocation();
    }
}
