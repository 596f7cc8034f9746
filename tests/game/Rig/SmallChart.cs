using TavrinProto;

namespace Tavrin.WholeGame.Tests.Rig;

/// <summary>A level line with a few taps in the middle of the screen. A beat lasts a second.</summary>
internal static class SmallChart
{
    private const float Beats = 100;

    public static IReadOnlyList<float> TapSeconds { get; } = [1, 2];

    public static ChartData Data => new()
    {
        VelocityLineMap = new() { VelocityMap = { [0] = Steady(60), [1] = Steady(3) } },
        NormalLines =
        {
            new NormalLine
            {
                EndBeat = Beats,
                PointsCount = 2,
                ControlPoints = { new ControlPoint { Points = { new Float3 { X = -800 }, new Float3 { X = 800 } } } },
                Ranges = { new TavrinProto.Range { RightRange = 1 } },
                Offsets = { new GlobalOffset() },
                Rotations = { new Rotation() },
                Scales = { new Scale { Scale_ = 1 } },
                Colors = { Ink },
                Taps = { TapSeconds.Select(TapAt) },
            },
        },
    };

    private static PColor Ink => new() { Color = "202020", Intensity = 1, Alpha = 1 };

    private static VelocityLine Steady(float speed) =>
        new() { IsGlobal = true, Parameters = { new VelocityParameter { A = speed, T = Beats } } };

    private static Tap TapAt(float beat) => new()
    {
        CanTrigger = true,
        EndBeat = beat,
        VelocityLineIndex = 1,
        Colors = { Ink },
        HorizonPositions = { new HorizonPosition { Position = 0.5f } },
    };
}
