/*
 * Checks the two singleton base classes, the runtime check on instance counts and the module
 * registry, inside the host that HostedTests supplies. Place puts a component on a new scene
 * object, and the tests then read Instance, load an empty scene or step the host to see which
 * object survives. The nested Manager and Keeper carry the attributes that the runtime check goes
 * by, and Module records its calls.
 */
using Tavrin.Engine.Scenes;
using Tavrin.Framework.Modules;
using Tavrin.Framework.Singletons;
using Tavrin.Framework.Startup;

namespace Tavrin.Framework.Tests.Singletons;

public sealed class SingletonTests : HostedTests
{
    [Fact]
    public void The_first_in_the_scene_serves_and_a_second_is_reported_once()
    {
        var first = Place<Manager>();
        Place<Manager>();

        Assert.Same(first, Manager.Instance);
        // Reading twice matters: the log must still hold one error, not one for each read.
        Assert.Same(first, Manager.Instance);
        Assert.Equal(["There is more than one Manager in the scene."], Host.Log.Errors);
    }

    [Fact]
    public void One_that_died_with_its_scene_is_replaced_by_one_that_survives_scene_loads()
    {
        var placed = Place<Manager>();
        Assert.Same(placed, Manager.Instance);

        LoadEmptyScene();
        // The placed Manager went with its scene, so this read has to make a new one, which the
        // next load must leave alone.
        var made = Manager.Instance;
        LoadEmptyScene();

        Assert.NotSame(placed, made);
        Assert.Same(made, Manager.Instance);
    }

    [Fact]
    public void A_persistent_singleton_keeps_its_first_instance_and_destroys_later_ones()
    {
        // Unlike Manager, a Keeper is not made on demand.
        Assert.Null(Keeper.Instance);
        // The component sits on a child, so it must outlive the load even though its object is not
        // at the root.
        var first = new SceneObject("parent").AddChild("child").Add<Keeper>();
        LoadEmptyScene();
        var second = Place<Keeper>();
        Host.Step();

        Assert.Same(first, Keeper.Instance);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void The_runtime_check_reports_missing_and_doubled_components_once()
    {
        Place<Manager>();
        Place<Manager>();

        AutoBind.InvokeEditorRuntimeCheck();
        Host.Run(0.1);

        // The text after the colour tag is compared, sorted so that the order of the reports does
        // not matter.
        Assert.Equal(
            ["More than one instance exist:Manager", "No instance exist:Keeper"],
            Host.Log.Errors.Select(line => line.Split("</color>")[1]).Order());
    }

    [Fact]
    public void A_module_is_made_once_and_updated_while_the_registry_is_in_the_scene()
    {
        var module = TavrinFramework.Get<Module>();
        // The registry is not in the scene yet, so this step brings no update, but its 0.25 still
        // counts in the real time of 1.25 that the module gets later.
        Host.Step(0.25);
        Place<TavrinFramework>();
        Host.Step(1);

        Assert.Same(module, TavrinFramework.Get<Module>());
        Assert.Equal(["init", (0.5f, 1.25f)], module.Calls);
    }

    private static T Place<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    [OnlyOneInstance]
    private sealed class Manager : SceneSingleton<Manager>;

    [AtLeastOneInstance]
    private sealed class Keeper : PersistentSceneSingleton<Keeper>;

    private sealed class Module : IModule
    {
        public List<object> Calls { get; } = [];

        public void OnInit() => Calls.Add("init");

        public void OnUpdate(float time, float realTime) => Calls.Add((time, realTime));
    }
}
