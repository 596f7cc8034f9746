using Tavrin.Engine.Entities;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Geometry;
using Tavrin.Gameplay.Judging;

namespace Tavrin.Gameplay.Tests;

/// <summary>Reads a play in the terms that its tests are written in. The screen is 1920 by 1080.</summary>
internal static class Observing
{
    /// <summary>Where a note at position 0.5 of the flat line lands.</summary>
    public static readonly Vector2 Centre = new(960, 540);

    public static Vector2 OffCentre(float x, float y = 0) => Centre + new Vector2(x, y);

    /// <summary>The counts that are not zero, such as "2 Perfect, 1 Miss".</summary>
    public static string Tally(this Play play) => string.Join(", ",
        Enum.GetValues<JudgeLevel>().Where(level => play.Count(level) > 0)
            .Select(level => $"{play.Count(level)} {level}"));

    /// <summary>The latest level of each note, in the order of baking.</summary>
    public static string Levels(this Play play) =>
        string.Join(", ", play.All<JudgementComponentData>().Select(note => note.JudgeLevel));

    /// <summary>The points drawn for a line or note, by its place in the order of baking, in local units.</summary>
    public static Vector2[] Drawn(this Play play, int index) =>
        [.. play.All<RenderableComponentData>()[index].DrawnPoints.ToArray().Select(ToLocal)];

    public static Vector2 Marker(this Play play, int index) =>
        ToLocal(play.All<RenderableComponentData>()[index].MidPoint);

    public static void AssertNear((float X, float Y) expected, Vector2 actual, float tolerance = 0.1f) =>
        Assert.True(
            Vector2.Distance(new Vector2(expected.X, expected.Y), actual) <= tolerance,
            $"Expected {expected}, but it was {actual}");

    private static Vector2 ToLocal(Vector3 world) =>
        EntityWorld.Current.Singleton<CoordTranslator>().WorldToLocal(world).AsVector2();
}
