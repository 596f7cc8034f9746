/*
 * Builds a scene in which small widget components can be tried by hand. Build makes two columns,
 * and the Show methods fill them, giving each component the widgets it needs through its
 * initializer. Some components go on the object of the very button that drives them, so they must
 * be added there and not to the column.
 */
namespace Tavrin.App.DevTools.Controls;

/// <summary>The small components that work on widgets, each with something to work on.</summary>
public static class ControlsScene
{
    public static void Build()
    {
        var canvas = Panels.Create("Controls");
        canvas.Object.Add<AsyncTaskTest>();

        var left = canvas.AddColumn(Anchor.TopRight);
        left.AddTitle("TEXT FLICKER");
        left.AddQuietButton("Flicker this text").Object.Add<FlickTextTest>();
        ShowSlider(left);
        left.AsColumn(Theme.Gap);

        var right = canvas.AddColumn(Anchor.TopLeft);
        ShowCanvasSwitch(right);
        ShowDemoMode(right);
        right.AsColumn(Theme.Gap);
    }

    private static void ShowSlider(Box column)
    {
        column.AddTitle("SLIDER WITH A FILL AREA");
        var slider = column.AddSlider().Sized(Panels.ColumnWidth, Theme.ControlHeight);
        slider.Value = 0.5f;
        // Starts with no width. SliderEnhance is given this box, with limits that run from one gap
        // to the full column.
        var fill = column.AddImage(Theme.Blue).Sized(0, Theme.Gap).Rounded();
        var enhance = slider.Object.Add(
            new SliderEnhance { fillArea = fill.Box, widthMin = Theme.Gap, widthMax = Panels.ColumnWidth });

        var buttons = column.AddBox();
        buttons.AddQuietButton("Take as least").Bind(enhance.GetMinPosition);
        buttons.AddQuietButton("Take as greatest").Bind(enhance.GetMaxPosition);
        buttons.AsRow(Theme.Gap);
    }

    private static void ShowCanvasSwitch(Box column)
    {
        column.AddTitle("CANVAS SWITCH");
        var row = column.AddBox().Sized(Panels.ColumnWidth, Theme.ControlHeight);
        // The canvas is a sibling of the button and not its parent, so hiding it leaves the button
        // there to bring it back.
        var switched = row.AddCanvas();
        switched.AddTag("A CANVAS", Theme.Teal).Block.At(Anchor.Right);
        // CanvasEnabler looks for a Button on its own object and throws when there is none. With
        // the canvas on at the start, the first press hides it.
        row.AddQuietButton("Show or hide").At(Anchor.Left)
            .Object.Add(new CanvasEnabler { canvas = switched, defaultEnableState = true });
    }

    private static void ShowDemoMode(Box column)
    {
        column.AddTitle("DEMO MODE");
        var panel = column.AddCanvas().Sized(Panels.ColumnWidth, Theme.ControlHeight);
        panel.Object.Add(new IOSDemoModeAck { field = panel.AddTextField("Acknowledgement").Fill() });

        // It acts as soon as it starts, so it sleeps until it is asked for.
        var demoMode = new SceneObject(nameof(IOSDemoMode)) { Active = false };
        demoMode.Add(new IOSDemoMode { ackPanel = panel });
        // Waking the object is what sets IOSDemoMode going. The button only ever sets Active to
        // true, so it does not put the object back to sleep.
        column.AddQuietButton("Remove the panel").Bind(() => demoMode.Active = true);
    }
}
