using Tavrin.Engine.Accounts;

namespace Tavrin.App.Login;

/// <summary>
/// The local login's question. Enter accepts, Escape cancels, and a name that would show nothing is not taken. The
/// field takes no more than a name may have, and says so once it is full or refuses a character.
/// </summary>
public sealed class NameDialog : Component, INamePrompt
{
    public const string UsualNote = "Your name and scores stay on this computer.";

    private const float FadeSeconds = 0.2f;
    private const float GrowSeconds = 0.5f;
    private const float OpeningScale = 0.94f;
    private const float UnusableAlpha = 0.3f;

    private static readonly string FullNote =
        $"That is as long as a name can be: {LocalLogin.LongestName} characters.";

    private TaskCompletionSource<string?>? _answer;

    public required CanvasGroup Group { get; init; }

    public required SceneObject Card { get; init; }

    public required TextField Field { get; init; }

    /// <summary>Under the heading; it tells when the field is full.</summary>
    public required Label Note { get; init; }

    public required Button Accept { get; init; }

    public required Image AcceptFace { get; init; }

    public required Button Cancel { get; init; }

    private bool HasName => VisibleText.HasAny(Field.Text);

    public Task<string?> Ask(string suggestion)
    {
        Field.Text = suggestion;
        ShowWhetherFull(Field.Text);
        Group.TakesInput = true;
        Group.StopTweens().FadeTo(1, FadeSeconds);
        Card.Scale = new Vector2(OpeningScale);
        Card.StopTweens().ScaleTo(1, GrowSeconds).Ease(Ease.OutExpo);
        return (_answer = new TaskCompletionSource<string?>()).Task;
    }

    protected override void OnCreated()
    {
        (Group.Alpha, Group.TakesInput) = (0, false);
        Field.MaxLength = LocalLogin.LongestName;
        Field.Submitted += _ => Accept.Click();
        Field.Changed += _ => OfferAccept();
        Field.Changed += ShowWhetherFull;
        Field.Refused += _ => ShowFull(true);
        Accept.Bind(() => Close(Field.Text));
        Cancel.Bind(() => Close(null));
        OfferAccept();
    }

    // There is nothing else to type into, so a tap beside the field must not make Enter go unheard.
    protected override void OnFrame()
    {
        if (_answer is not null && !Field.HasFocus)
            Field.Focus();
    }

    private void ShowWhetherFull(string name) => ShowFull(name.Length >= Field.MaxLength);

    private void ShowFull(bool isFull) =>
        (Note.Text, Note.Color) = isFull ? (FullNote, Theme.Ink) : (UsualNote, Theme.Slate);

    private void OfferAccept()
    {
        Accept.Interactive = HasName;
        AcceptFace.Alpha = HasName ? 1 : UnusableAlpha;
    }

    private void Close(string? name)
    {
        (var answer, _answer) = (_answer, null);
        Group.TakesInput = false;
        Group.StopTweens().FadeTo(0, FadeSeconds);
        answer?.SetResult(name);
    }
}
