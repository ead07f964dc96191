/*
 * Checks when components and scene objects are created, run, found and destroyed, and how scenes
 * replace each other. Listener writes a line into the shared list heard at each of its life-cycle
 * calls, so most tests step the bench and compare that list in order. EachFrame and Farewell let a
 * test run its own code from inside a frame or a destruction.
 */
namespace Rukomo.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> heard = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_component_is_created_when_first_active_starts_before_its_frames_and_dies_at_the_end_of_one()
    {
        var thing = Stage.Add(new SceneObject("thing") { Probe("a") }.Hidden());
        bench.Step();
        // While the object is hidden its component is not even created; Show then creates and
        // enables it at once, without waiting for a frame.
        Assert.Empty(heard);

        thing.Show();
        Assert.Equal(["a created", "a enabled"], heard);
        bench.Step();
        thing.Hide();
        thing.Show();
        // Destroy takes effect at the end of the next frame, so the object still exists here and
        // gets one more "a frame" before it is disabled and destroyed.
        thing.Destroy();
        Assert.True(thing.Exists());
        bench.Step();

        // The first two lines were checked above. Hiding and showing again brings no second "a
        // start".
        Assert.Equal(["a start", "a frame", "a disabled", "a enabled", "a frame", "a disabled", "a destroyed"], heard[2..]);
        Assert.False(thing.Exists());
        Assert.Null(Stage.Find("thing"));
    }

    [Fact]
    public void Frames_go_by_order_then_creation_and_one_failure_stops_nobody_else()
    {
        var failing = new Listener("b", heard) { EachFrame = () => throw new InvalidOperationException("spilt") };
        // "early" is added last but runs first because of its order of -1; the others keep the
        // order they were added in.
        Stage.Add(new SceneObject("all") { Probe("a"), failing, Probe("c"), new Listener("early", heard) { FrameOrder = -1 } });
        bench.World.Log.IsOn = false;
        List<LogType> events = [];
        bench.World.Log.Message += entry => events.Add(entry.Type);

        bench.Step();
        Log.Warning("unheard");

        Assert.Equal(["early frame", "a frame", "b frame", "c frame"], heard.Where(line => line.EndsWith("frame")));
        // Switching the log off silences the warning but not the exception.
        Assert.Equal([LogType.Exception], events);
        // The failure was provoked, so it is taken from the bench, whose Dispose would fail
        // otherwise.
        bench.Faults.Clear();
    }

    [Fact]
    public void Finding_sees_only_active_objects_and_copies_are_clones()
    {
        var room = Stage.Add(new SceneObject("room"));
        var guest = new Template(() => new SceneObject("guest") { Probe("g") }.Tagged("Guest")).Spawn(room);
        // A local function, so that each call searches anew: by name, by path, by tag and by
        // component.
        object?[] Found() =>
            [Stage.Find("guest(Clone)"), Stage.Find("room/guest(Clone)"), Stage.Tagged("Guest").SingleOrDefault(), Stage.First<Listener>()?.Object];

        Assert.All(Found(), found => Assert.Same(guest, found));
        room.Hide();
        Assert.All(Found(), Assert.Null);
        // Hiding the room makes the guest inactive too, and the four searches miss it, but Wired
        // still finds it.
        Assert.Same(guest, Stage.Wired<Listener>().Object);
    }

    [Fact]
    public void Messages_reach_every_component_at_once_and_delayed_calls_can_be_cancelled()
    {
        var (a, b) = (Probe("a"), Probe("b"));
        Stage.Add(new SceneObject("pair") { a, b }).Send("Greet", "hello");
        a.CallLater("Ring", 0.3f);
        b.CallLater("Ring", 0.3f);
        b.CancelCalls();

        // Two frames reach 0.25 s, short of the 0.3 s delay; the third reaches 0.375 s and makes
        // the call.
        bench.Step(2);
        Assert.DoesNotContain("a rang", heard);
        bench.Step();

        Assert.Equal(["a hello", "b hello", "a rang"], heard.Where(line => line.EndsWith("hello") || line.EndsWith("rang")));
    }

    [Fact]
    public void A_held_scene_waits_and_replaces_all_but_what_was_kept()
    {
        Scenes.Define("title", () => [new("sign"), new("radio")]);
        Scenes.Define("extra", () => [new("poster")]);
        Scenes.Define("game", () => [new("table")]);
        Scenes.Load("title");
        bench.Step();
        Stage.Require("radio").KeepAcrossScenes();
        var game = Scenes.Prepare("game");
        // The game scene was prepared earlier and is still held, yet it must not block this one,
        // which joins the title scene instead of replacing it.
        Scenes.Prepare("extra", additive: true).MayActivate = true;
        bench.Step(2);
        Assert.Equal(["sign", "radio", "poster"], Stage.Roots.Select(root => root.Name));
        Assert.Equal(2, Scenes.Count);

        game.MayActivate = true;
        bench.Step();

        // The game scene clears the title and the added scene alike; the radio stays and keeps its
        // place before the table.
        Assert.Equal(["radio", "table"], Stage.Roots.Select(root => root.Name));
        Assert.Equal(1, Scenes.Count);
    }

    [Fact]
    public void What_a_farewell_makes_goes_with_its_parent_or_its_scene()
    {
        var (kitchen, crumb, note) = (new SceneObject("kitchen"), new SceneObject("crumb"), new SceneObject("note"));
        // Farewell runs while the kitchen is being destroyed, so the crumb joins a dying parent
        // and the note a scene that is being replaced. Neither may outlive the change.
        kitchen.Add(new Listener("cook", heard) { Farewell = () => kitchen.Add(crumb) });
        kitchen.Add(new Listener("guest", heard) { Farewell = () => Stage.Add(note) });
        Scenes.Define("game", () => [kitchen]);
        Scenes.Define("title", () => []);
        Scenes.Load("game");
        bench.Step();
        Scenes.Load("title");
        bench.Step();
        Assert.Equal((false, false), (crumb.Exists(), note.Exists()));
    }

    [Fact]
    public void A_removed_component_that_takes_its_object_with_it_says_farewell_once()
    {
        var thing = Stage.Add(new SceneObject("thing"));
        // Farewell destroys the object while its component is still being removed, which leads
        // back into the same removal; "a destroyed" must still be heard once.
        thing.Add(new Listener("a", heard) { Farewell = thing.DestroyNow }).RemoveNow();
        Assert.Equal(["a created", "a enabled", "a disabled", "a destroyed"], heard);
    }

    [Fact]
    public void Moving_under_a_scaled_and_mirrored_parent_can_keep_the_place_on_screen()
    {
        var parent = Stage.Add(new SceneObject("parent").At(100, 50, 7).Scaled(-128, 128));
        var child = new Template(() => new SceneObject("child", 20, 10)).SpawnAt(new(36, 114, -5), parent);

        // The parent's place and scale are undone: (36 - 100) / -128 = 0.5, (114 - 50) / 128 = 0.5
        // and -5 - 7 = -12.
        Assert.Equal(new Vector3(0.5f, 0.5f, -12), child.Position);
        // The box is still 20 by 10, so the parent's scale of 128 has not enlarged the child.
        Assert.Equal(Rect.Centred(20, 10, 36, 114), child.WorldBox);
    }

    Listener Probe(string name) => new(name, heard);

    sealed class Listener(string name, List<string> heard) : Component
    {
        public Action? EachFrame { get; init; }

        public Action? Farewell { get; init; }

        /// <summary>
        /// Send and CallLater find Greet and Ring by their names as strings, so a rename here must
        /// be made there too.
        /// </summary>
        public void Greet(string word) => heard.Add($"{name} {word}");

        public void Ring() => Greet("rang");

        protected override void OnCreated() => Greet("created");

        protected override void OnEnabled() => Greet("enabled");

        protected internal override void OnStart() => Greet("start");

        protected override void OnDisabled() => Greet("disabled");

        protected override void OnDestroyed()
        {
            // Noted before Farewell runs, so the line keeps its place even if Farewell sets off
            // further calls.
            Greet("destroyed");
            Farewell?.Invoke();
        }

        protected internal override void OnFrame()
        {
            // Noted first, so a frame that throws is still heard.
            Greet("frame");
            EachFrame?.Invoke();
        }
    }
}
