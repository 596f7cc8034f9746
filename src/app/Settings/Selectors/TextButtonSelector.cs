namespace Tavrin.App.Settings.Selectors;

/// <summary>A text between two buttons that step through a list.</summary>
public class TextButtonSelector : Component
{
    private int _itemCount;
    private bool _canLoop;
    private int _current;

    public Button? PrevButton { get; set; }

    public Label? ResultText { get; set; }

    public Button? NextButton { get; set; }

    /// <summary>Hears of the new position, and gives the text to show for it.</summary>
    public Func<int, string>? OnValueChanged { get; set; }

    /// <summary>Takes its parts from the children named after them. Call it before the selector wakes.</summary>
    public void Bind()
    {
        PrevButton = Object.FindChild(nameof(PrevButton))?.Find<Button>();
        NextButton = Object.FindChild(nameof(NextButton))?.Find<Button>();
        ResultText = Object.FindChild(nameof(ResultText))?.Find<Label>();
    }

    /// <param name="initCount">The position to begin at.</param>
    public void Init(int itemCount, bool canLoop, int initCount, string initText)
    {
        (_itemCount, _canLoop) = (itemCount, canLoop);
        SetStateWithoutNotify(initCount, initText);
    }

    public void SetStateWithoutNotify(int count, string text)
    {
        _current = count;
        SetText(text);
    }

    public void SetText(string text) => ResultText?.Text = text;

    public virtual void OnPrev()
    {
        if (_current > 0 || _canLoop)
            MoveTo(_current > 0 ? _current - 1 : _itemCount - 1);
    }

    public virtual void OnNext()
    {
        var hasNext = _current + 1 < _itemCount;
        if (hasNext || _canLoop)
            MoveTo(hasNext ? _current + 1 : 0);
    }

    protected override void OnCreated()
    {
        PrevButton?.Bind(OnPrev);
        NextButton?.Bind(OnNext);
    }

    private void MoveTo(int position)
    {
        _current = position;
        if (OnValueChanged is not null)
            SetText(OnValueChanged(position));
    }
}
