/*
 * Checks how a screen's model, view and controller work together, and how a label takes on a new
 * text by flicking. Each test has its own headless host, whose steps move the game on by hand.
 * Open puts a counter screen on that host, and its view records the values it is told to draw, so
 * that a test can compare this list with the counts made on the model.
 */
using Tavrin.App.Screens;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.App.Tests.Screens;

public sealed class ScreenBaseTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_model_redraws_its_view_while_the_screen_lives_and_then_outlives_it()
    {
        var first = Open();
        first.Model.Count();
        // The 0 was drawn as the screen opened, the 1 by the call to Count.
        Assert.Equal([0, 1], first.View.Shown);
        Assert.Same(first, ControllerBase.GetSingletonController<CounterController>());

        first.Object.Destroy();
        _host.Step();
        first.Model.Count();
        Assert.Equal([0, 1], first.View.Shown);
        Assert.Throws<NullReferenceException>(ViewBase.GetSingletonView<CounterView>);

        // The count made while no screen was open brought the model to 2, and the new view starts
        // from that value: the model is kept from one screen to the next.
        Assert.Equal([2], Open().View.Shown);
    }

    [Fact]
    public void A_second_screen_of_one_class_is_a_fault()
    {
        Open();

        Assert.Throws<InvalidOperationException>(Open);
    }

    [Fact]
    public void Of_two_flicks_only_the_later_text_is_ever_shown()
    {
        var label = new SceneObject("label").Add(new Label { Text = "old" });

        label.FlickAndApplyText("overtaken", alpha: 1, duration: 0.5f);
        _host.Run(0.4);
        label.FlickAndApplyText("latest", alpha: 0.6f, duration: 0.5f);
        _host.Run(0.4);
        // By now 0.8 s have passed, so the first flick would have ended had it not been dropped,
        // while the second is only 0.4 s into its 0.5 s.
        Assert.Equal("old", label.Text);

        _host.Run(1);
        Assert.Equal(("latest", 0.6f), (label.Text, label.Alpha));
    }

    private CounterController Open()
    {
        var screen = new SceneObject("counter");
        screen.Add<CounterView>();
        var controller = screen.Add<CounterController>();
        _host.Step();
        return controller;
    }

    private sealed class CounterModel : ModelBase<CounterModel>
    {
        public int Value { get; private set; }

        public void Count()
        {
            Value++;
            OnValueChanged(this);
        }
    }

    private sealed class CounterView : ViewBase<CounterModel>
    {
        public List<int> Shown { get; } = [];

        public override void UpdateView(CounterModel model) => Shown.Add(model.Value);
    }

    private sealed class CounterController : ControllerBase<CounterModel, CounterView>;
}
