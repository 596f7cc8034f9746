/*
 * Lays out three columns of equal size on one canvas: type, buttons and controls. The outer two
 * are stacked by AsColumn once their rows are in, while the middle one places each piece by hand,
 * so that one button keeps to the centre of the screen. The handlers touch only local state and
 * the log.
 */
using Tavrin.Engine;
using Tavrin.Engine.Logging;

namespace Tavrin.App.DevTools;

/// <summary>A scene that shows the whole theme at once, and how a layout is written.</summary>
public static class WidgetGallery
{
    private const float ColumnWidth = 500;
    private const float ColumnHeight = 620;

    public static void Build()
    {
        var canvas = Canvas.Create("Widgets");
        canvas.AddImage(Theme.Paper);
        // Added before the columns, so that it serves as their backdrop.
        canvas.AddCircle(Color.White, 1240).CentredAt(Anchor.Centre, 0, -60);
        canvas.AddBackButton().Bind(Game.Quit);
        canvas.AddHeading("Widgets  <color=grey>控件</color>").At(Anchor.TopLeft, 196, -96);
        canvas.AddQuietButton(Icons.Settings).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

        ShowType(AddColumn(canvas, Anchor.Left, Theme.Margin));
        ShowButtons(AddColumn(canvas, Anchor.Centre, 0));
        // Negative, because x grows to the right and the column has to stay inside the edge.
        ShowControls(AddColumn(canvas, Anchor.Right, -Theme.Margin));
    }

    private static void ShowType(Box column)
    {
        AddTitle(column, "TYPE");
        column.AddDisplay("0987654").Sized(ColumnWidth, 104).Style = Theme.Display.ForNumbers();
        column.AddText("<b>Max Combo</b> / <color=grey>412</color>   <size=20>ACC</size>  98.76%")
            .Sized(ColumnWidth, 40);
        column.AddText("Lines bend, turn and <color=#EB5545>glow</color> with the music. " +
                "线条随着音乐弯曲、旋转、发光，点击落在线上的音符。")
            .Wrapped().Sized(ColumnWidth, 150);
        column.AddText("A line that is far too long for its box shrinks to fit", Theme.Slate).Sized(ColumnWidth, 40);

        var tags = column.AddBox();
        // Zip stops at the shorter list, so a difficulty beyond the fourth would get no tag until
        // a name is added here.
        foreach (var (name, color) in Enumerable.Zip(["SP 2", "CM 6", "CL 9", "OL 13"], Theme.Difficulties))
            tags.AddTag(name, color);
        tags.AsRow(Theme.Gap / 2);
        column.AddTag("NEW BEST", Theme.Gold);
        column.AsColumn(Theme.Gap);
    }

    // The button lies in the very middle of the screen, where a test of the real window can find it at any size.
    private static void ShowButtons(Box column)
    {
        AddTitle(column, "BUTTONS").At(Anchor.Top);
        // Captured by the handler below, so the count lasts as long as the button does.
        var presses = 0;
        var count = column.AddHeading("Not pressed yet").At(Anchor.Top, 0, -110);
        // The column's top is 260 above the screen's middle and its height is 620, so its own
        // centre lies 50 below that middle (260 - 310), and the 50 here makes up for it. Whoever
        // changes the column's height or top has to change this too.
        column.AddPrimaryButton("Press me", Icons.Play).At(Anchor.Centre, 0, 50).Bind(() =>
        {
            count.Text = $"Pressed {++presses} ×";
            EngineLog.Info($"Button pressed: {presses}");
        });

        var row = column.AddBox().At(Anchor.Centre, 0, -70);
        row.AddQuietButton("Retry", Icons.Retry);
        row.AddQuietButton(Icons.Pause);
        row.AddPrimaryButton(Icons.Forward);
        row.AsRow(Theme.Gap);

        var icons = column.AddBox().At(Anchor.Centre, 0, -175);
        IconShape[] shapes =
            [Icons.Left, Icons.Right, Icons.Up, Icons.Plus, Icons.Minus, Icons.Close, Icons.Check, Icons.Lock];
        foreach (var shape in shapes)
            icons.AddIcon(shape, Theme.Ink, 38);
        icons.AsRow(Theme.Gap);

        var card = column.AddCard().Along(Anchor.Bottom, Theme.ControlHeight);
        // Nothing is bound to it, so the card shows only how a button looks and responds.
        card.AsButton();
        card.AddCircle(Color.White, 48).At(Anchor.Left, Theme.Gap).Gradient =
            new Gradient(Anchor.TopLeft, Theme.Coral, Anchor.BottomRight, Theme.Violet);
        card.AddText("A card is a button too").At(Anchor.Left, 96);
    }

    private static void ShowControls(Box column)
    {
        AddTitle(column, "CONTROLS");
        column.AddTextField("Your name").Sized(ColumnWidth, Theme.ControlHeight).Submitted +=
            name => EngineLog.Info($"Submitted: {name}");
        column.AddDropDown("60 FPS", "90 FPS", "120 FPS").Sized(ColumnWidth, Theme.ControlHeight);
        AddSetting(column, "Hit sounds").AddToggle().At(Anchor.Right).IsOn = true;
        AddSetting(column, "后期处理").AddToggle().At(Anchor.Right);
        var slider = column.AddSlider().Sized(ColumnWidth, Theme.ControlHeight);
        var bar = column.AddProgressBar(Theme.Blue);
        bar.Box.Width = ColumnWidth;
        // Attached before the value is set, so that the change to 0.6 can reach the bar as well.
        slider.Changed += bar.SetSilently;
        slider.Value = 0.6f;
        column.AsColumn(Theme.Gap);
    }

    /// <summary>
    /// The pivot takes its x from the anchor and has a y of 1: the left column hangs by its top
    /// left corner, the right one by its top right. So x is the distance between matching edges,
    /// and the tops line up.
    /// </summary>
    private static Box AddColumn(Canvas canvas, Vector2 anchor, float x) =>
        canvas.AddBox().At(anchor, x, 260).Pivoted(anchor with { Y = 1 }).Sized(ColumnWidth, ColumnHeight);

    /// <summary>
    /// Returns the label because the middle column places its title itself; the other two leave
    /// that to AsColumn.
    /// </summary>
    private static Label AddTitle(Box column, string title)
    {
        var label = column.AddCaption(title).Sized(ColumnWidth, 48);
        label.AddRule().Along(Anchor.Bottom, Theme.LineWidth);
        return label;
    }

    /// <summary>
    /// Leaves the right end of the row free for the control that the caller adds.
    /// </summary>
    private static Box AddSetting(Box column, string name)
    {
        var row = column.AddBox().Sized(ColumnWidth, Theme.ControlHeight);
        row.AddText(name).At(Anchor.Left);
        return row;
    }
}
