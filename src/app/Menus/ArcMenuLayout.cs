using Tavrin.Framework.ScrollLists;

namespace Tavrin.App.Menus;

/// <summary>
/// The frame of a menu: a circle that comes in from the left with the cards on its edge, and a column at the right
/// for what is selected. Both keep to the middle of a screen that is wider or taller than the reference.
/// </summary>
internal static class ArcMenuLayout
{
    public const float ColumnWidth = 840;

    private const float Radius = 900;
    private const float ListWidth = 1200;
    private const float SettlingPerSecond = 12;
    private const float DragUnit = 1000;

    private static readonly Color CircleFill = Color.White.WithAlpha(0.5f);

    /// <param name="apex">Where the arc comes farthest to the right, from the middle of the screen.</param>
    public static ArcMenu Build(string name, int sortOrder, float apex)
    {
        var canvas = Canvas.Create(name, sortOrder);
        var artwork = canvas.AddRawImage();
        var veil = canvas.AddImage(Theme.Veil);
        var circle = canvas.AddCircle(CircleFill, 2 * Radius).CentredAt(Anchor.Centre, apex - Radius);
        var selector = canvas.AddGroup().CentredAt(Anchor.Centre, apex);
        selector.AddRing(2 * Radius).CentredAt(Anchor.Centre, -Radius);
        var front = canvas.AddGroup();

        return new ArcMenu
        {
            selfCanvas = canvas,
            selfCanvasGroup = canvas.Object.Add<CanvasGroup>(),
            backgroundTexture = artwork,
            backgroundWhiteMask = veil,
            backgroundCircleImage = circle,
            circleSelectorCanvasGroup = selector,
            frontCanvasGroup = front,
            backButton = front.AddBackButton(),
            settingButton = front.AddSettingsButton(),
        };
    }

    /// <param name="spacing">From one card to the next, along the arc.</param>
    /// <param name="dragPerCard">How far a finger travels to bring the next card to the centre.</param>
    /// <param name="reach">How many steps from the centre a card has faded away.</param>
    public static CircleScrollView AddList(this ArcMenu menu, float spacing, float dragPerCard, int reach) =>
        menu.circleSelectorCanvasGroup.AddChild(new CircleScrollView
        {
            radius = Radius,
            inverseCircleDirection = true,
            density = spacing / Radius,
            disappearThreshold = reach,
            moveSpeed = DragUnit / dragPerCard,
            recoverSpeed = SettlingPerSecond,

            // A glide is never reported, and could come to rest on a card that is not the selected one.
            accerateSpeed = 0,
            dragSpeed = float.MaxValue,
        }).Sized(ListWidth, 2 * Radius);

    public static Box AddColumn(this Component front) =>
        front.AddBox()
            .CentredAt(Anchor.Centre, (Canvas.ReferenceSize.X - ColumnWidth) / 2 - Theme.Margin)
            .Sized(ColumnWidth, Canvas.ReferenceSize.Y - 2 * Theme.Margin);
}
