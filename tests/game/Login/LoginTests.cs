/*
 * Plays the login from the start of the game: the name dialog, the welcome, the guide pages and
 * the move to the main scene. Player taps, types and waits, while Dialog and Guide look up the
 * live components on each use, because a new Start replaces the scene. Calling Start twice in a
 * test stands for a second run on the same stored data, which is how the tests show that a name
 * was kept.
 */
using Tavrin.App;
using Tavrin.App.Guide;
using Tavrin.App.Login;
using Tavrin.App.Progress;
using Tavrin.Engine.Accounts;
using Tavrin.Framework.Logging;

namespace Tavrin.WholeGame.Tests.Login;

public sealed class LoginTests : IDisposable
{
    private readonly Player _player = new();

    private static NameDialog Dialog => Player.Find<NameDialog>();

    private static GuideController Guide => Player.Find<GuideController>();

    private static bool SaysFull => Dialog.Note.Text.StartsWith("That is as long as a name can be");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_first_run_goes_through_the_guide_and_the_next_straight_to_the_game_under_the_same_name()
    {
        // The welcome lasts about three seconds: after 2.9 the login scene is still there, and 0.2
        // later the main scene has taken over.
        _player.Start(scene: null).SignIn("<b>Mo</b>").Tap("Start playing").Wait(2.9);
        Assert.Equal(LoginScene.Name, Scene.Name);
        // The tags must appear as typed and not turn the name bold.
        Assert.Equal(("<b>Mo</b>", false), (Guide.welcomeName.Text, Guide.welcomeName.ReadsTags));
        _player.Wait(0.2);
        Assert.Equal(MainScene.Name, Scene.Name);

        _player.Start(scene: null);
        // The name is checked before signing in, so it can only come from what the first run
        // stored.
        Assert.Equal("<b>Mo</b>", ScoreManager.PlayerInfo.PlayerName);
        // No name is typed here. The dialog offers the stored one, and the guide does not come up
        // again.
        _player.SignIn();

        Assert.Equal(MainScene.Name, Scene.Name);
        Assert.Equal("<b>Mo</b>", PlatformLogin.Profile?.name);
        Assert.Equal(64, ScoreManager.Avatar?.Width);
        Assert.Empty(_player.Host.Log.Errors);
    }

    // The emoji takes two units, and the last row has room for only one.
    [Theory]
    [InlineData("  Ada  ", "Ada", false)]
    [InlineData("Alexandrina Wolfensteiner", "Alexandrina Wolfensteiner", false)]
    [InlineData("Alexandrina Wolfensteiner-Ravensworth", "Alexandrina Wolfensteiner-Ravens", true)]
    [InlineData("音符😀abcdefghijklmnopqrstuvwxyz😀!", "音符😀abcdefghijklmnopqrstuvwxyz😀", true)]
    [InlineData("abcdefghijklmnopqrstuvwxyz01234😀", "abcdefghijklmnopqrstuvwxyz01234", true)]
    public void A_name_is_stored_as_typed_and_the_field_says_where_it_stops(string typed, string name, bool isFull)
    {
        // The argument of WaitFor is evaluated after the calls before it in the chain, so Dialog
        // is looked up once the tap has been made.
        _player.Start(scene: null).Tap("Sign in").WaitFor(Dialog.Field).Wait(0.1).Host.Type(typed);
        Assert.Equal(isFull, SaysFull);
        _player.Press(Key.Enter).Wait(0.5);

        _player.Start(scene: null);
        Assert.Equal(name, ScoreManager.PlayerInfo.PlayerName);
        _player.Tap("Sign in").WaitFor(Dialog.Field);
        // On opening, the note goes by length alone. In the last row 31 units are kept, so the
        // note that showed while typing is now absent, whereas the names of 32 units bring it up
        // again.
        Assert.Equal((name, name.Length == LocalLogin.LongestName), (Dialog.Field.Text, SaysFull));
        // One character fewer makes room again, so the note has to go.
        _player.Press(Key.Backspace);
        Assert.False(SaysFull);
    }

    // The field opens again on the very name it held, so nothing in it changes to set the note right.
    [Fact]
    public void A_dialog_opened_again_forgets_the_character_it_refused_before()
    {
        // These 31 units leave one free, and the emoji needs two, so it is refused and the note
        // appears.
        const string name = "abcdefghijklmnopqrstuvwxyz01234";
        _player.Start(scene: null).SignIn(name);
        _player.Start(scene: null).Tap("Sign in").WaitFor(Dialog.Field).Wait(0.1).Host.Type("😀");
        Assert.True(SaysFull);

        _player.Press(Key.Escape).Settle().Tap("Sign in").WaitFor(Dialog.Field);
        Assert.Equal((name, false), (Dialog.Field.Text, SaysFull));
    }

    /// <summary>
    /// The rows hold characters that leave no visible mark, such as zero-width spaces, and in the
    /// last row a private-use and an unassigned code point. Trimming white space alone would let
    /// them through.
    /// </summary>
    [Theory]
    [InlineData("\u200B\u200B\u200B")]
    [InlineData(" \u200D\u2060\uFEFF ")]
    [InlineData("\u3164\u115F")]
    [InlineData("\u2800\u00AD\u200E")]
    [InlineData("\uFE0F\u034F\U000E0041")]
    [InlineData("\uE000\u0378")]
    public void A_name_that_would_show_nothing_is_not_taken(string typed)
    {
        _player.Start(scene: null).Tap("Sign in").WaitFor(Dialog.Field).Wait(0.1).Host.Type(typed);
        // Both ways of confirming are tried, and the dialog must stay open after each.
        _player.Press(Key.Enter).Tap("Continue").Wait(0.5);
        Assert.True(Dialog.Field.IsReachable());
        Assert.False(Dialog.Accept.Interactive);

        _player.Host.Type("A");
        _player.Press(Key.Enter).Wait(0.5);
        // One visible letter makes the name acceptable. The invisible characters inside it are
        // kept, and only white space at the ends is trimmed.
        Assert.Equal((typed + "A").Trim(), PlatformLogin.Profile?.name);
    }

    [Fact]
    public void Select_all_gives_what_is_typed_next_or_a_backspace_the_whole_field()
    {
        _player.Start(scene: null).Tap("Sign in").WaitFor(Dialog.Field).Wait(0.1).Host.Type("Ada");

        _player.Press(Key.SelectAll).Press(Key.Backspace);
        Assert.Equal("", Dialog.Field.Text);

        _player.Host.Type("Ada");
        _player.Press(Key.SelectAll).Host.Type("Bo");
        Assert.Equal("Bo", Dialog.Field.Text);

        // Left drops the selection and puts the caret at its start, so Jo lands in front of Bo.
        _player.Press(Key.SelectAll).Press(Key.Left).Host.Type("Jo");
        Assert.Equal("JoBo", Dialog.Field.Text);
        // Right puts the caret at the end of the selection, so Backspace removes one letter and
        // not the whole text.
        _player.Press(Key.SelectAll).Press(Key.Right).Press(Key.Backspace);
        Assert.Equal("JoB", Dialog.Field.Text);
    }

    [Fact]
    public void A_blank_name_is_not_taken_and_a_cancelled_login_can_be_tried_again()
    {
        // Neither confirming in SignIn nor tapping Continue takes the blank name, so the dialog is
        // still open for Escape to cancel.
        _player.Start(scene: null).SignIn("   ").Tap("Continue").Press(Key.Escape).Settle();

        Assert.Equal(
            ["encounter exception:80002 message:The player cancelled the login.", "登录取消"],
            _player.Host.Log.Messages.TakeLast(2));
        Assert.Null(PlatformLogin.Profile);
        // This wait ends only if the cancelled attempt has left the login ready to start again.
        _player.SignIn("Ada").WaitFor(Guide.enterGame);
    }

    [Fact]
    public void A_second_click_neither_restarts_the_login_nor_the_welcome()
    {
        _player.Start(scene: null).Tap("Sign in").Wait(0.5).Host.Type("Ada");
        var signIn = Player.Find<PlatformLogin>().Object.Get<Button>();
        signIn.Click();
        // A login that started over would have lost the typed text.
        Assert.Equal("Ada", Dialog.Field.Text);

        _player.Tap("Continue");
        signIn.Click();
        // The name has been accepted, so the late click must not bring the dialog back to life.
        Assert.False(Dialog.Group.TakesInput);

        _player.Tap(Guide.enterGame).Wait(0.9);
        // The click falls in the middle of the welcome. Had it begun again, its fade would still
        // be short of 1 when Alpha is read 0.2 seconds later.
        Guide.enterGame.Click();
        _player.Wait(0.2);
        Assert.Equal(1, Guide.welcomeCanvasGroup.Alpha);
        Assert.False(Guide.next.IsReachable());
    }

    /// <summary>
    /// The file goes before the start in the first row and after it in the others, so both an early
    /// and a late look for the picture are covered.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("gone since the start")]
    [InlineData("damaged")]
    public void The_login_goes_on_without_an_avatar_that_is(string trouble)
    {
        if (trouble == "missing")
            _player.Content.Delete("Avatar.png");
        _player.Start(scene: null);
        _player.Content.Delete("Avatar.png");
        // The file exists again but cannot be decoded, which must end in no avatar just as a
        // missing one does.
        if (trouble == "damaged")
            _player.Content.Folder.Write("Avatar.png", "not a picture");

        _player.SignIn("Ada").WaitFor(Guide.enterGame);

        Assert.Null(ScoreManager.Avatar);
    }

    [Fact]
    public void The_client_token_is_never_logged()
    {
        _player.Data.Write("Setting_Login.json", """{"ClientId":"tavrin","ClientToken":"s3cret"}""");
        _player.Start(scene: null);
        Log.Logger = new EngineLogger();

        // One cancelled and one completed login, so that the messages of both paths are searched.
        _player.Tap("Sign in").Tap("Cancel").SignIn("Ada");

        // Shows that the token really was read from the file, without which its absence from the
        // log would mean nothing. The welcome line does the same for the log itself.
        Assert.Equal("s3cret", LoginSetting.Load().ClientToken);
        Assert.Contains(_player.Host.Log.Messages, line => line.Contains("Welcome:Ada"));
        Assert.DoesNotContain(_player.Host.Log.Messages, line => line.Contains("s3cret"));
    }

    [Fact]
    public void The_guide_wraps_at_both_ends_with_picture_and_words_in_step()
    {
        // The first and the last page need pictures of their own, so that AssertPage can tell them
        // apart.
        _player.Content.WritePicture("Guide_Tap");
        _player.Content.WritePicture("Guide_Latency");

        // The guide opens on page 1, so going back wraps to 6 and going on from there wraps to 1.
        _player.Start(scene: null).SignIn("Ada").Tap(Guide.prev);
        AssertPage(6, shown: "Latency", hidden: "Tap");
        _player.Tap(Guide.next);
        AssertPage(1, shown: "Tap", hidden: "Latency");
    }

    /// <summary>
    /// Pages count from 1 and sprites from 0, so page 6 must show flashSprites[5].
    /// </summary>
    private void AssertPage(int page, string shown, string hidden)
    {
        Assert.Equal($"{page} / 6", Guide.pageText.Text);
        // Without this check, a missing sprite and an empty picture would both be null and pass as
        // the same.
        Assert.NotNull(Guide.flash.Picture);
        Assert.Same(Guide.flashSprites[page - 1], Guide.flash.Picture);
        Assert.Contains(shown, _player.Texts);
        Assert.DoesNotContain(hidden, _player.Texts);
    }
}
