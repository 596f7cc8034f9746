using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Text;
using Tavrin.Framework.Events;

namespace Tavrin.Framework.Localization;

/// <summary>Keeps the label on its object showing a source text in the current language.</summary>
public sealed class TextLocalizer : Component
{
    private readonly EventReceiver<LanguageChangedEvent> _receiver;
    private string? _origin;

    public TextLocalizer() => _receiver = new EventReceiver<LanguageChangedEvent>(Translate, isActive: false);

    public TextLocalizer(string origin) : this() => _origin = origin;

    /// <summary>Reads what the label shows, and sets the source text.</summary>
    public string Text
    {
        get => Label.Text;
        set => OriginText = value;
    }

    /// <summary>The source text, which is the key in the string table.</summary>
    public string? OriginText
    {
        get => _origin;
        set
        {
            _origin = value;
            Translate();
        }
    }

    private Label Label => field ??= Object.Get<Label>();

    /// <summary>The text stays untranslated only until the language changes or this is enabled again.</summary>
    public void SetTextWithoutLocalize(string text) => Label.Text = _origin = text;

    protected override void OnCreated()
    {
        if (Object.Find<TextLocalizer>() != this)
            throw new InvalidOperationException($"TextLocalizer:{Object} already has one");
    }

    protected override void OnEnabled()
    {
        _receiver.Active();
        Translate();
    }

    protected override void OnDisabled() => _receiver.DisActive();

    protected override void OnDestroyed() => _receiver.Dispose();

    private void Translate() => Label.Text = LocalizationManager.Query(_origin) ?? "";
}
