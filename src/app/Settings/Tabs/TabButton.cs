/*
 * Moves one tab button between an unfolded and a folded look and passes its clicks to its group.
 * Init must run before the first click, which goes through _group; the group then calls Show or
 * Hide on each of its buttons.
 */
namespace Tavrin.App.Settings.Tabs;

/// <summary>Makes the button on its object a tab, which unfolds while its page is chosen.</summary>
public sealed class TabButton(Label buttonText, Image buttonBackground) : Component
{
    private TabGroup _group = null!;
    private Color _originColor;
    private float _originWidth;

    public int indexInGroup { get; private set; }

    public void Init(TabGroup group, int index)
    {
        (_group, indexInGroup) = (group, index);
        if (index == 0)
            Show();
    }

    public void Show()
    {
        buttonText.StopTweens().FadeTo(1, 0.5f).After(0.2f).Ease(Ease.OutExpo);
        Box.Of(this).StopTweens().WidthTo(_originWidth, 0.5f).Ease(Ease.OutExpo);
        buttonBackground.StopTweens().ColorTo(_originColor, 0.5f);
    }

    public void Hide()
    {
        buttonText.StopTweens().FadeTo(0, 0.4f).Ease(Ease.OutExpo);
        Box.Of(this).StopTweens().WidthTo(_originWidth / 2, 0.4f).Ease(Ease.OutExpo);
        buttonBackground.StopTweens().ColorTo(Color.White, 0.4f).Ease(Ease.OutExpo);
    }

    protected override void OnCreated()
    {
        // The group is read at the click, not here, since Init sets it later.
        Object.Get<Button>().Bind(() => _group.HideOtherAndShow(indexInGroup));
        (_originWidth, _originColor) = (Box.Of(this).Width, buttonBackground.Color);
        // The width and colour must be read before this starts to change both.
        Hide();
    }
}
