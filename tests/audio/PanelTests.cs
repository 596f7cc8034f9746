/*
 * Checks the widgets that sit on top of the audio bridge: a source steered by plain fields, a
 * label that shows its time, and a drop-down that offers a setting. The source's fields are only
 * written here; the effect is heard once the host has run, so each step listens before it checks.
 */
using Tavrin.Audio.Panels;
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Controls;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Audio.Tests;

public sealed class PanelTests : SoundTest
{
    [Fact]
    public void A_source_follows_its_flag_its_gain_and_the_focus()
    {
        var label = NewCanvas().AddChild(new Label());
        var source = label.Object.Add(new NativeAudioSource { gain = 0.5f, isLoop = true });
        label.Object.Add(new PlaybackTime(label, source));
        source.Load(Sounds.Clip(Sounds.Level(1, seconds: 0.05)));
        Assert.Equal(0, Hear(0.1)[^1]);
        Assert.Equal("Time:0\n , False", label.Text);

        (Action Change, float Heard)[] steps =
        [
            (() => source.isPlaying = true, 0.5f),
            (() => source.gain = 0.505f, 0.5f),
            (() => source.gain = 0.25f, 0.25f),
            (() => source.isPlaying = false, 0),
            (() => Host.Input.FocusChanged(true), 0),
            (() => source.isPlaying = true, 0.25f),
            (() => Host.Input.FocusChanged(false), 0),
            (() => Host.Input.FocusChanged(true), 0.25f),
        ];
        // The steps build on each other, so their order matters. A change of gain by 0.005 is too
        // small to be passed on. Gaining the focus does not start a source whose flag is off, but
        // losing it silences one whose flag is on, and regaining it brings the sound back.
        foreach (var (change, heard) in steps)
        {
            change();
            Assert.Equal(heard, Hear(0.1)[^1], 1e-6);
        }

        Assert.EndsWith("\n , True", label.Text);
    }

    [Fact]
    public void A_setter_shows_the_choice_in_force_and_none_when_that_is_not_on_offer()
    {
        var dropDown = NewCanvas().AddChild(new DropDown { Options = { "stale" } });
        var setter = dropDown.Object.Add<PickySetter>();
        Assert.Equal(["low", "high", "refused"], dropDown.Options);
        Assert.Equal(1, dropDown.Index);

        dropDown.Index = 0;
        dropDown.Index = 2;
        // The last choice was refused, so the setter puts the list back on "low", the item still
        // in force.
        Assert.Equal(0, dropDown.Index);

        // An item that is not among the options selects none and logs an error.
        setter.MakeSelectedUpdate("other");
        Assert.Equal(-1, dropDown.Index);
        Assert.Equal(["Could not found select buffer size"], Host.Log.Errors);
    }

    private Canvas NewCanvas()
    {
        // Read only for its effect: the host has to exist before a canvas is made.
        _ = Host;
        return Canvas.Create("Panel");
    }

    private sealed class PickySetter : RuntimeSetter
    {
        private string _current = "high";

        protected override string CurrentSelectedItem => _current;

        protected override IEnumerable<string> GetSettingItems() => ["low", "high", "refused"];

        /// <summary>
        /// Leaves the current item alone when "refused" is picked, which is how a setting that the
        /// card turns down looks to the base class.
        /// </summary>
        protected override void OnSelected(int index, string settingItem) =>
            _current = settingItem == "refused" ? _current : settingItem;
    }
}
