using Tavrin.Audio.Panels;
using Tavrin.Engine;

namespace Tavrin.App.DevTools;

/// <summary>What developer scenes are made of: a heading, and columns of named rows with a control in each.</summary>
internal static class Panels
{
    public const float ColumnWidth = 740;

    private const float ColumnTop = 340;
    private const float ControlWidth = 480;

    /// <summary>Its back button ends the program.</summary>
    public static Canvas Create(string heading, bool showsCamera = false)
    {
        var canvas = Canvas.Create(heading);
        if (!showsCamera)
            canvas.AddImage(Theme.Paper);
        canvas.AddBackButton().Bind(Game.Quit);
        canvas.AddHeading(heading).At(Anchor.TopLeft, 196, -96);
        return canvas;
    }

    /// <summary>The column hangs by that top corner, beside the middle of the screen.</summary>
    public static Box AddColumn(this Canvas canvas, Vector2 corner) =>
        canvas.AddBox().At(Anchor.Centre, float.Lerp(Theme.Margin, -Theme.Margin, corner.X), ColumnTop).Pivoted(corner);

    public static void AddTitle(this Box column, string title)
    {
        var row = column.AddBox().Sized(ColumnWidth, Theme.ControlHeight);
        row.AddCaption(title).At(Anchor.Left, 0, -Theme.Gap / 2);
        row.AddRule().Along(Anchor.Bottom, Theme.LineWidth);
    }

    /// <summary>A name at the left end; the control goes at the right one.</summary>
    public static Box AddRow(this Box column, string name)
    {
        var row = column.AddBox().Named(name).Sized(ColumnWidth, Theme.ControlHeight);
        row.AddText(name).At(Anchor.Left);
        return row;
    }

    public static Toggle AddFlag(this Box column, string name, bool isOn, Action<bool> set)
    {
        var toggle = column.AddRow(name).AddToggle().At(Anchor.Right);
        toggle.IsOn = isOn;
        toggle.Changed += set;
        return toggle;
    }

    public static void AddNumber(this Box column, string name, float min, float max, float value, Action<float> set)
    {
        var slider = column.AddRow(name).AddSlider().At(Anchor.Right);
        (slider.Min, slider.Max) = (min, max);
        slider.Value = value;
        slider.Changed += set;
    }

    /// <summary>A text that is read anew in every frame.</summary>
    public static void AddReadout(this Box column, string name, Func<string?> read)
    {
        var label = column.AddRow(name).AddText(color: Theme.Slate).At(Anchor.Right);
        label.Sized(ControlWidth, Theme.ControlHeight).ReadsTags = false;
        label.Object.Add(new Readout(label, read));
    }

    /// <summary>A looping source at half gain, on a label that shows its time.</summary>
    public static NativeAudioSource AddTimedSource(this Box column)
    {
        var time = column.AddText().Sized(ColumnWidth, 110);
        time.Style = Theme.Body.ForNumbers();
        var source = time.Object.Add(new NativeAudioSource { gain = 0.5f, isLoop = true });
        time.Object.Add(new PlaybackTime(time, source));
        return source;
    }

    private sealed class Readout(Label label, Func<string?> read) : Component
    {
        protected override void OnLateFrame() => label.Text = read();
    }
}
