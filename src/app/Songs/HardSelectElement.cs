/*
 * Drives one difficulty button: Fill gives it a chart's difficulty, name, number and colour,
 * Animate opens or closes it, and a click goes to the parent selector by index. On a reload the
 * selector calls Fill before it animates, because Animate tweens towards the colour that Fill
 * stored.
 */
using Tavrin.Framework.Diagnostics;
using TavrinProto;

namespace Tavrin.App.Songs;

/// <summary>One button of a <see cref="HardSelector"/>: a name and a level, in colour when chosen.</summary>
public sealed class HardSelectElement
{
    /// <summary>
    /// A pill 180 wide closes to 0.7 x 180 = 126.
    /// </summary>
    private const float ClosedShare = 0.7f;

    // In the difficulty's colour, it stands in for the white name while the button is white.
    private readonly Label _closedName;

    /// <param name="transform">Carries image and button, over three labels: name, level, name.</param>
    public HardSelectElement(HardSelector parent, SceneObject transform, int index)
    {
        // The labels are told apart by position alone, so the layout has to add them as name,
        // level, name.
        var labels = transform.FindAllBelow<Label>();
        Guard.Greater(2, labels.Count);
        (Transform, Index, HardTextComponent, NumTextComponent) = (transform, index, labels[0], labels[1]);
        _closedName = labels[2];
        Image = Guard.GetComponentNotNull<Image>(transform);
        Rect = Guard.GetComponentNotNull<Box>(transform);
        Button = Guard.GetComponentNotNull<Button>(transform);
        // Taken before Animate first narrows the button, so that opening returns to the full
        // width.
        OriginWidth = Rect.Width;
        ParentHardSelector = parent;
        Button.Bind(() => ParentHardSelector.SelectNewHard(Index));
    }

    public HardSelector ParentHardSelector { get; }

    public SceneObject Transform { get; }

    public int Index { get; }

    public Label HardTextComponent { get; }

    public Label NumTextComponent { get; }

    public Image Image { get; }

    public Box Rect { get; }

    public Button Button { get; }

    public float OriginWidth { get; }

    public Hard Hard { get; private set; }

    public string HardText => HardTextComponent.Text;

    public string NumText => NumTextComponent.Text;

    public Color SelectedColor { get; private set; }

    /// <summary>
    /// The new colour keeps the closed name's present alpha, so a refill does not make a hidden
    /// name appear.
    /// </summary>
    public void Fill((Hard Hard, string HardText, string HardNumber) chart, Color color)
    {
        ((Hard, HardTextComponent.Text, NumTextComponent.Text), SelectedColor) = (chart, color);
        (_closedName.Text, _closedName.Color) = (chart.HardText, color.WithAlpha(_closedName.Alpha));
    }

    /// <summary>
    /// The width takes 0.5 seconds whether it opens or closes, so one button gives up just as much
    /// as the other gains and the row keeps its length.
    /// </summary>
    public void Animate(int selectedIndex)
    {
        var isChosen = Index == selectedIndex;
        var seconds = isChosen ? 0.5f : 0.3f;
        Image.StopTweens().ColorTo(isChosen ? SelectedColor : Color.White, seconds).Ease(Ease.OutExpo);
        HardTextComponent.StopTweens().FadeTo(isChosen ? 1 : 0, seconds).After(isChosen ? 0.1f : 0).Ease(Ease.OutExpo);
        _closedName.StopTweens().FadeTo(isChosen ? 0 : 1, seconds).Ease(Ease.OutExpo);
        NumTextComponent.StopTweens().ColorTo(isChosen ? Color.White : Color.Black, seconds).Ease(Ease.OutExpo);
        Rect.StopTweens().WidthTo(isChosen ? OriginWidth : ClosedShare * OriginWidth, 0.5f).Ease(Ease.OutExpo);
    }
}
