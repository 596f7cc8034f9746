using Tavrin.Engine.Widgets.Layout;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Engine.Widgets.Controls;

/// <summary>A choice of one text from a list that opens over everything else.</summary>
public sealed class DropDown : Control
{
    private const int ListSortOrder = int.MaxValue;
    private const float ListGap = 8;

    // The area that a tap closes the list in reaches this far past the control: beyond any screen's edge.
    private const float FarAway = 20_000;

    private int _index = -1;
    private Canvas? _list;

    /// <summary>Gives the index of the option that was chosen.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Gives the open list its background.</summary>
    public Action<Box>? DressList { get; set; }

    /// <summary>Gives a row of the open list its looks, from its text and whether it is the chosen one.</summary>
    public Action<Button, string, bool>? DressRow { get; set; }

    /// <summary>-1 for none.</summary>
    public int Index
    {
        get => _index;
        set
        {
            var before = _index;
            SetSilently(value);
            if (_index != before)
                Changed?.Invoke(_index);
        }
    }

    private protected override bool LooksOn => _list is not null;

    /// <summary>Chooses without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        _index = index >= 0 && index < Options.Count ? index : -1;
        Caption?.Text = Options.ElementAtOrDefault(_index);
    }

    protected override void OnDisabled() => Close();

    private protected override void OnClicked()
    {
        Close();
        _list = Canvas.Create("List", ListSortOrder, Object);
        var outside = _list.AddButton().Fill(-FarAway).OnEscape();
        outside.Clicked += Close;

        var rowHeight = Box.Height;
        var height = rowHeight * Options.Count;
        var fitsBelow = this.ScreenPoint(Anchor.Bottom).Y >= (height + ListGap) * Placement.ScreenScale;
        var sheet = outside.AddBox().Sized(Box.Width, height)
            .CentredAt(Anchor.Centre, 0, ((rowHeight + height) / 2 + ListGap) * (fitsBelow ? -1 : 1));
        DressList?.Invoke(sheet);
        foreach (var (index, option) in Options.Index())
        {
            var row = sheet.AddButton().Named(option).Along(Anchor.Top, rowHeight, offset: -index * rowHeight);
            row.Clicked += () =>
            {
                Close();
                Index = index;
            };
            DressRow?.Invoke(row, option, index == _index);
        }
    }

    private void Close()
    {
        _list?.Enabled = false;
        _list?.Object.Destroy();
        _list = null;
    }
}
