/*
 * Puts a main camera, a line and a coordinate check into one scene, and stacks the controls of
 * both in one column. The sliders write straight to properties that the components read again in
 * every frame, so a change needs no further call.
 */
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Presentation.Pipeline.Shaders;
using Tavrin.Presentation.RenderObjects;

namespace Tavrin.App.DevTools.Geometry;

/// <summary>The line on a mesh in front of a camera, beside its controls and those of the coordinate check.</summary>
public static class GeometryScene
{
    private const float Reach = 50;

    private static readonly Vector3 LinePlace = new(17, -1, 40);

    public static void Build()
    {
        // The coordinate check insists on a main camera when it starts, so this one is made first.
        new SceneObject("Camera").Add(new Camera { IsMain = true, Background = Theme.Paper });
        var column = Panels.Create("Geometry", showsCamera: true).AddColumn(Anchor.TopRight);
        ShowLine(column);
        ShowCoordinates(column);
        column.AsColumn(0);
    }

    private static void ShowLine(Box column)
    {
        var holder = new SceneObject("Line") { Position = LinePlace };
        var material = holder.Add(new MeshRenderer(TavrinShaders.Line)).Material;
        material.Set(ManagedRenderComponent.BaseColor, Theme.Blue);
        material.Set(ManagedRenderComponent.Intensity, 1);
        // The line looks up the MeshRenderer of its object as it is created, so that has to be
        // there already.
        var line = holder.Add<CustomLineRenderer>();

        column.AddTitle("LINE ON A MESH");
        column.AddNumber("Width", 0.05f, 2, line.width, width => line.width = width);
        // Starts at 0 to match the default normal, (0, 1, 0). The result need not have unit
        // length, since the quads' axis is normalised later.
        column.AddNumber("Normal z", -1, 1, 0, z => line.normal = line.normal with { Z = z });
        column.AddNumber("Tangent z", -1, 1, 0, z => line.tangent = line.tangent with { Z = z });
        column.AddFlag("In its pool", false, isReturned => (isReturned ? line.OnReturn : (Action)line.OnTake)());
    }

    private static void ShowCoordinates(Box column)
    {
        var tester = new SceneObject(nameof(CoordTester)).Add(new CoordTester { origin = LinePlace });
        column.AddTitle("TRANSLATOR AGAINST CAMERA");
        column.AddNumber("Origin x", -Reach, Reach, LinePlace.X, x => tester.origin = tester.origin with { X = x });
        column.AddNumber("Origin y", -Reach, Reach, LinePlace.Y, y => tester.origin = tester.origin with { Y = y });
        // Runs from 1 to 100, so that the depth stays above zero, unlike x and y.
        column.AddNumber("Origin z", 1, 2 * Reach, LinePlace.Z, z => tester.origin = tester.origin with { Z = z });
        column.AddReadout("They agree", () => tester.isMatch ? "Yes" : "No");
    }
}
