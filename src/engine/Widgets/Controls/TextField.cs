using System.Globalization;
using Tavrin.Engine.Input;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Layout;
using Tavrin.Engine.Widgets.Pointers;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Engine.Widgets.Controls;

/// <summary>
/// One line that the player types. A tap gives it the focus; a tap elsewhere or hiding it takes that away.
/// </summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 1.1;

    private static readonly PerRun<TextField?> FocusHolder = new();

    private string _text = "";
    private int _caretIndex;
    private double _lastEditTime;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It should not read tags.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>The most that can be typed, in UTF-16 units.</summary>
    public int MaxLength { get; set; } = 40;

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    public bool HasFocus => Focused == this;

    internal static TextField? Focused => FocusHolder.Value;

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
            if (!System.Text.Rune.IsControl(rune) && _text.Length + rune.Utf16SequenceLength <= MaxLength)
                Replace(_caretIndex, _caretIndex, rune.ToString());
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
            case Key.Backspace:
                Replace(PreviousStop, _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, NextStop, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? PreviousStop : NextStop);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length);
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
        if (HasFocus && Label is not null)
            Caret?.Object.Position = Caret.Object.Position with { X = Label.LaidOut().CaretX(_caretIndex) };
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

    private void MoveCaret(int index) => (_caretIndex, _lastEditTime) = (index, GameTime.Now);

    private void Replace(int from, int to, string inserted)
    {
        var before = _text;
        _text = before[..from] + inserted + before[to..];
        MoveCaret(from + inserted.Length);
        if (_text != before)
            Changed?.Invoke(_text);
    }
}
