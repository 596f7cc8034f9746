namespace Tavrin.Gameplay.Settings;

/// <summary>The player's settings. The names of the fields are the keys of the stored file.</summary>
public sealed partial class GameplayBasicSetting
{
    private const int MaxFlowSpeed10X = 20;
    private const int MaxRenderScale10X = 15;

    public bool isSimulation = true;
    public float musicVolume = 0.5f;
    public bool isHitSoundEnabled = true;
    public float hitSoundVolume = 0.3f;
    public bool enablePostProcessEffect = true;

    /// <summary>Milliseconds taken off the song's clock.</summary>
    public int latency;

    public int flowSpeed10X = 10;
    public int renderScale10X = 10;

    /// <summary>Frames a second; 0 until a rate has been chosen.</summary>
    public int targetFrame;

    public static GameplayBasicSetting Default => new();

    public int FlowSpeed10X
    {
        get => flowSpeed10X;
        set => flowSpeed10X = Math.Clamp(value, 1, MaxFlowSpeed10X);
    }

    public int RenderScale10X
    {
        get => renderScale10X;
        set => renderScale10X = Math.Clamp(value, 1, MaxRenderScale10X);
    }

    public bool IsSimulation
    {
        set => isSimulation = value;
    }
}
