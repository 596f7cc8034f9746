/*
 * Checks the order in which scenes and components live: created, enabled, started, run each frame,
 * disabled and destroyed. Probes write each step into _diary, and Diary() hands over the entries
 * since its last call as one line to compare. Changes such as loading or destroying take effect in
 * a step of the host, so the tests step before they look.
 */
namespace Tavrin.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_wired_whole_before_any_wakes_and_all_wake_before_any_starts()
    {
        var probesSeenByFirst = 0;
        Scene.Register("two", () =>
        {
            // Runs while a is being created, before b is, and must already find both probes.
            new SceneObject("a").Add(
                new Probe("a", _diary) { WhenCreated = () => probesSeenByFirst = Scene.FindAll<Probe>().Count });
            new SceneObject("b").Add(new Probe("b", _diary));
        });

        Scene.Load("two");
        _host.Step();
        // The probes have only one frame in two steps, as the other goes to the load.
        _host.Step();

        Assert.Equal(2, probesSeenByFirst);
        Assert.Equal(
            "a created, a enabled, b created, b enabled, a started, b started, a frame, b frame, a late, b late",
            Diary());
    }

    [Fact]
    public void A_component_runs_only_while_it_and_all_above_it_are_on()
    {
        var parent = new SceneObject("parent") { Active = false };
        var probe = parent.AddChild("child").Add(new Probe("p", _diary));
        // Under an inactive parent the probe is not even created, and Find does not see it.
        _host.Step();
        Assert.Equal("", Diary());
        Assert.Null(Scene.Find<Probe>());

        parent.Active = true;
        _host.Input.FocusChanged(false);
        _host.Input.PauseChanged(true);
        _host.Step();
        Assert.Equal("p created, p enabled, p focus False, p pause True, p started, p frame, p late", Diary());

        probe.Enabled = false;
        _host.Step();
        probe.Enabled = true;
        parent.Destroy();
        // Destroy only marks the object: the probe still has the frame and late frame of the next
        // step, and is then disabled and destroyed. Being enabled again does not start it a second
        // time.
        Assert.False(probe.IsDestroyed);
        _host.Step();
        _host.Step();
        Assert.Equal("p disabled, p enabled, p frame, p late, p disabled, p destroyed", Diary());
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void Loading_a_scene_destroys_all_but_the_survivors()
    {
        var passing = new SceneObject("passing");
        var survivorsChild = new SceneObject("survivor") { SurvivesSceneLoads = true }.AddChild("child");
        // Runs during the load and shows that the old scene is gone before the new one is built.
        Scene.Register("next", () => Assert.True(passing.IsDestroyed));

        Scene.Load("next");
        _host.Step();

        Assert.Equal("next", Scene.Name);
        // Only the parent is marked as a survivor; the child lives on with it.
        Assert.True(survivorsChild.IsActiveInScene);
    }

    [Fact]
    public void A_component_that_throws_does_not_stop_the_frame_but_fails_a_test()
    {
        new SceneObject("a").Add(new Probe("a", _diary) { EachFrame = () => throw new FormatException() });
        new SceneObject("b").Add(new Probe("b", _diary));

        // The host throws the logged exception again only when the step is over, so b still had
        // its late frame.
        Assert.Throws<FormatException>(() => _host.Step());

        Assert.Contains("b late", _diary);
        Assert.Contains(nameof(Probe), Assert.Single(_host.Log.Errors));
    }

    [Fact]
    public void Asking_what_a_template_carries_wakes_nothing()
    {
        var template = new Template("probe", root => root.Add(new Probe("p", _diary)));

        Assert.True(template.Carries<Probe>());
        Assert.False(template.Carries<IDisposable>());
        Assert.Equal("", Diary());

        // Creates and enables the probe at once, without a step.
        template.Instantiate();
        Assert.Equal("p created, p enabled", Diary());
    }

    [Fact]
    public void A_world_position_follows_the_parents_place_turn_and_scale()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 5), Rotation = 90, Scale = new(2) };
        var child = new SceneObject("child", parent) { WorldPosition = new Vector3(10, 6, 7) };

        // From the parent the child lies at (0, 6, 2). Turning back by 90 degrees gives (6, 0, 2),
        // and halving x and y gives (3, 0, 2), as the scale leaves z alone.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 2), child.Position) < 1e-4);
        Assert.True(Vector3.Distance(new Vector3(10, 6, 7), child.WorldPosition) < 1e-4);
    }

    private string Diary()
    {
        var entries = string.Join(", ", _diary);
        _diary.Clear();
        return entries;
    }
}
