/*
 * Moves through saved steps held in SetAutoGraph: 0 picks a tier by memory, 1 checks the average
 * frame rate, and 2 leaves the tier alone. Each run then applies the saved tier.
 */
namespace GameWorld.World;

/// <summary>Chooses the graphics tier from the machine's memory, lowers it once if the first match ran slowly, and applies it.</summary>
public sealed class GraphicsAutoSettings : Component
{
    private const int SmallMemoryMegabytes = 2048;
    private const float SlowFrameRate = 30f;

    protected override void OnFirstFrame()
    {
        bool smallMemory = Device.SystemMemoryMegabytes <= SmallMemoryMegabytes;
        switch (SaveDataHelper.GetInt(SaveKeys.SetAutoGraph))
        {
            case 0:
                SaveDataHelper.SetIntOnLocal(SaveKeys.Graph, smallMemory ? 0 : 2);
                SaveDataHelper.SetIntOnLocal(SaveKeys.SetAutoGraph, 1);
                break;
            case 1:
                // The default of -1 stands for no stored average and does not count as slow; 25
                // does, 30 does not.
                bool slow = SaveDataHelper.GetFloat(SaveKeys.AverageFps, -1f) is not -1f and < SlowFrameRate;
                if (slow && !smallMemory && SaveDataHelper.GetInt(SaveKeys.Graph) > 1) SaveDataHelper.SetIntOnLocal(SaveKeys.Graph, 1);
                SaveDataHelper.SetIntOnLocal(SaveKeys.SetAutoGraph, 2);
                break;
        }
        Quality.Level = SaveDataHelper.GetInt(SaveKeys.Graph);
        // Must follow the new Quality.Level, which the togglers read.
        ModelsToggler.UpdateModels();
    }
}
