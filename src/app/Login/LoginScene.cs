/*
 * Builds the login scene in code: the circles of artwork, the words with the sign-in button, the
 * name dialog and the guide. The button carries a PlatformLogin, which asks for the name through
 * the dialog by way of LocalLogin. Artwork is loaded by tasks that nobody waits for, so Build
 * returns with the frames still empty and each picture fades in when it is ready.
 */
using Tavrin.App.Guide;
using Tavrin.Engine.Accounts;
using Tavrin.Engine.Tasks;

namespace Tavrin.App.Login;

/// <summary>The first scene: the logo and one button, beside a circle of artwork that smaller ones go round.</summary>
public static class LoginScene
{
    public const string Name = "LoginScene";

    private const string AvatarAddress = "Avatar";
    private const string Centrepiece = "Chapter1";
    private const float CircleDiameter = 660;
    /// <summary>
    /// Keeps the small circles clear of their neighbours. With a radius of 62 they reach from 350
    /// to 474, between the centrepiece's edge at 330 and the outer ring at 500.
    /// </summary>
    private const float OrbitRadius = 412;
    private const float OuterRadius = 500;
    private const float SleeveDiameter = 124;
    private const float SleeveRim = 7;
    private const float FirstSleeveDegrees = 140;
    private const float DegreesPerSecond = 2.5f;
    private const float EnterSeconds = 1.4f;
    /// <summary>
    /// Caps the size of the reduced pictures: the centrepiece is cut to 660 * 2 = 1320 pixels and a
    /// sleeve to 124 * 2 = 248.
    /// </summary>
    private const int MostPixelsPerUnit = 2;

    // No locked song is given away.
    private static readonly string[] Sleeves = ["Davarorizi", "DorevarareVadu", "Vivazavizo", "Nimoravi", "Ruvelisa"];

    public static void Build()
    {
        var canvas = Canvas.Create("Login");
        canvas.AddImage(Theme.Paper);
        AddCircles(canvas);
        var button = AddInvitation(canvas);
        var dialog = canvas.AddNameDialog(AvatarAddress);
        // PlatformLogin must sit on the button's own object, as it looks there for the Button to
        // bind.
        button.Object.Add(new PlatformLogin(new LocalLogin(dialog, AvatarAddress)));

        // The guide is built within this scene because PlatformLogin enters it from here, before
        // the main scene is loaded.
        GuideLayout.Build();
    }

    private static Button AddInvitation(Canvas canvas)
    {
        var words = canvas.AddGroup().At(Anchor.Centre, -480).Sized(680, 460);
        words.AddArt("Logo").At(Anchor.TopLeft, -12).Sized(660, 165);
        words.AddRule().At(Anchor.TopLeft, 0, -205).Sized(636, Theme.LineWidth);
        words.AddText("Lines bend, turn and glow with the music.\nMeet them on the beat.", Theme.Slate)
            .At(Anchor.TopLeft, 0, -238);

        words.Alpha = 0;
        words.FadeTo(1, EnterSeconds).After(0.2f).Ease(Ease.OutExpo);
        return words.AddPrimaryButton("Sign in", Icons.Forward).At(Anchor.BottomLeft);
    }

    private static void AddCircles(Canvas canvas)
    {
        // A group of no size is a single point, so everything centred in it shares one middle, and
        // the opening growth spreads from there.
        var circles = canvas.AddGroup().CentredAt(Anchor.Centre, 400).Sized(0, 0);
        circles.AddRing(2 * OuterRadius, Theme.Hairline.WithAlpha(0.08f));
        circles.AddCircle(Color.White, 2 * OrbitRadius).AddEdge();
        var centre = circles.AddPicture().Sized(CircleDiameter, CircleDiameter).Rounded();
        FadeIn(centre, Centrepiece, CircleDiameter).Forget();

        foreach (var (place, address) in Sleeves.Index())
        {
            // Spreads the sleeves evenly. Five of them stand 72 degrees apart, at 140, 212, 284,
            // 356 and 428, the last being the same direction as 68.
            var degrees = FirstSleeveDegrees + 360f * place / Sleeves.Length;
            // As wide as the orbit and with no height, so its right end, where the rim is centred,
            // lies 412 units from the middle.
            var arm = circles.AddChild(new Orbit(DegreesPerSecond)).Sized(2 * OrbitRadius, 0);
            var rim = arm.AddCircle(Color.White, SleeveDiameter).CentredAt(Anchor.Right);
            FadeIn(rim.AddPicture().Fill(SleeveRim).Rounded(), address, SleeveDiameter).Forget();
            rim.AddEdge();

            // Turning against its arm keeps a sleeve upright.
            rim.Object.Add(new Orbit(-DegreesPerSecond));
            (arm.Object.Rotation, rim.Object.Rotation) = (degrees, -degrees);
        }

        (circles.Alpha, circles.Object.Scale) = (0, new Vector2(0.9f));
        circles.FadeTo(1, EnterSeconds).Ease(Ease.OutExpo);
        circles.Object.ScaleTo(1, EnterSeconds).Ease(Ease.OutExpo);
    }

    // Illustrations are large, and the game's first frame should not wait for them, nor a later one for a full-size
    // copy to reach the graphics card.
    private static async Task FadeIn(Image frame, string address, float diameter)
    {
        // Runs before the first await, so the empty frame is already invisible when Build returns.
        frame.Alpha = 0;
        var picture = await Artwork.LoadOrStandIn(address);
        frame.Picture = await Background.Run(() => picture.ReducedTo((int)(diameter * MostPixelsPerUnit)));
        frame.FadeTo(1, EnterSeconds).Ease(Ease.OutExpo);
    }
}
