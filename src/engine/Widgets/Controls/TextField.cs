using System.Globalization;
using Tavrin.Engine.Input;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Layout;
using Tavrin.Engine.Widgets.Pointers;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Engine.Widgets.Controls;

/// <summary>
/// One line that the player types. A tap gives it the focus; a tap elsewhere or hiding it takes that away. What is
/// selected, all of it after <see cref="Key.SelectAll"/>, goes at the next key that edits.
/// </summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 1.1;

    private static readonly PerRun<TextField?> FocusHolder = new();

    private string _text = "";
    private int _caretIndex;

    // Where the selection began; the caret is its other end. The same as the caret while nothing is selected.
    private int _anchorIndex;
    private double _lastEditTime;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>A character was typed that would have taken the text past <see cref="MaxLength"/>.</summary>
    public event Action<string>? Refused;

    /// <summary>Shows the text. It should not read tags.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>A child of the label, anchored to its left edge, that is stretched over the selected text.</summary>
    public Graphic? Selection { get; set; }

    /// <summary>The most that can be typed, in UTF-16 units.</summary>
    public int MaxLength { get; set; } = 40;

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    public bool HasFocus => Focused == this;

    internal static TextField? Focused => FocusHolder.Value;

    private (int From, int To) Selected => (Math.Min(_anchorIndex, _caretIndex), Math.Max(_anchorIndex, _caretIndex));

    private bool HasSelection => _anchorIndex != _caretIndex;

    private protected override bool LooksOn => HasFocus;

    // The caret steps over what the eye takes for one character, however many units that is.
    private int NextStop => _caretIndex + StringInfo.GetNextTextElementLength(_text, _caretIndex);

    private int PreviousStop => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(stop => stop < _caretIndex);

    public void Focus()
    {
        (FocusHolder.Value, PlayerInput.IsTyping) = (this, true);
        MoveCaret(_text.Length);
    }

    internal void Unfocus()
    {
        if (HasFocus)
            (FocusHolder.Value, PlayerInput.IsTyping) = (null, false);
    }

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(rune))
                continue;

            var (from, to) = Selected;
            if (_text.Length - (to - from) + rune.Utf16SequenceLength <= MaxLength)
                Replace(from, to, rune.ToString());
            else
                Refused?.Invoke(rune.ToString());
        }
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Submitted?.Invoke(_text);
                break;
            case Key.Escape:
                Unfocus();
                break;
            case Key.Backspace or Key.Delete when HasSelection:
                Replace(Selected.From, Selected.To, "");
                break;
            case Key.Backspace:
                Replace(PreviousStop, _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, NextStop, "");
                break;

            // A selection folds up at the end that the arrow points to.
            case Key.Left or Key.Right when HasSelection:
                MoveCaret(key == Key.Left ? Selected.From : Selected.To);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? PreviousStop : NextStop);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length);
                break;
            case Key.SelectAll:
                (_anchorIndex, _caretIndex, _lastEditTime) = (0, _text.Length, GameTime.Now);
                break;
        }
    }

    protected override void OnLateFrame()
    {
        if (HasFocus && !Presence.Of(Object).TakesInput)
            Unfocus();

        Label?.Text = _text;
        Placeholder?.Enabled = _text.Length == 0;
        Caret?.Enabled = HasFocus && (GameTime.Now - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        Selection?.Enabled = HasFocus && HasSelection;
        if (HasFocus && Label is not null)
            Follow(Label.LaidOut());
        base.OnLateFrame();
    }

    protected override void OnDisabled() => Unfocus();

    private protected override void OnPressed(PointerEvent pointer)
    {
        Focus();
        if (Label is null)
            return;

        Label.Text = _text;
        var line = Placement.Of(Label.Object);
        MoveCaret(Label.LaidOut().IndexAfter(line.AnchorAt(pointer.Position).X * line.Size.X) ?? _text.Length);
    }

    private void Follow(TextLayout layout)
    {
        Caret?.Object.Position = Caret.Object.Position with { X = layout.CaretX(_caretIndex) };
        if (Selection is null || !HasSelection)
            return;

        var (from, to) = (layout.CaretX(Selected.From), layout.CaretX(Selected.To));
        Selection.Object.Position = Selection.Object.Position with { X = from };
        var box = Box.Of(Selection);
        box.Size = box.Size with { X = to - from };
    }

    private void MoveCaret(int index) => (_caretIndex, _anchorIndex, _lastEditTime) = (index, index, GameTime.Now);

    private void Replace(int from, int to, string inserted)
    {
        var before = _text;
        _text = before[..from] + inserted + before[to..];
        MoveCaret(from + inserted.Length);
        if (_text != before)
            Changed?.Invoke(_text);
    }
}
