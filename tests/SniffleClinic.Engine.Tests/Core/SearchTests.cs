/*
 * Checks the searches for objects and components, which keep their answers, against plain walks
 * that keep none. The constructor loads a ward with two objects named bell and puts one more
 * ticker in the persistent scene, so that a change can shift an answer from one candidate to
 * another. The main test asks every search, makes one named change, steps a frame and asks again,
 * comparing each answer with Walk, WalkFind or WalkAll. Two further tests cover lists already
 * handed out and a search made from within OnDestroy.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

/// <summary>The scenes' searches remember their answers; every change that can alter an answer must be seen at once.</summary>
public sealed class SearchTests
{
    private readonly GameLoop loop = new();
    private readonly Scene scene;
    private readonly GameObject panel;

    public SearchTests()
    {
        loop.Scenes.Register("Ward", s =>
        {
            var canvas = s.Add("Canvas");
            // Both bells share a name but carry different components. The one under panel comes
            // first, so hiding, renaming or reordering changes which is found.
            canvas.AddChild("panel").AddChild("bell").AddComponent<Ticker>();
            canvas.AddChild("tray").AddChild("bell").AddComponent<Recorder>();
        });
        loop.Scenes.Register("Home", s => s.Add("Canvas").AddChild("bell").AddComponent<Ticker>());
        loop.Scenes.Load("Ward");
        scene = loop.Scenes.Active!;
        panel = scene.Find("Canvas/panel")!;
        loop.Scenes.Persistent.Add("Kept").AddComponent<Ticker>();
    }

    public static TheoryData<string> Changes =>
    [
        "a new active object", "an object switched off", "its parent switched off", "switched on again",
        "destroyed", "a component destroyed", "a component added", "renamed", "moved under another parent",
        "put first among its siblings", "another scene loaded", "kept across loads",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_search_answers_as_a_fresh_walk_after_a_change(string change)
    {
        // Makes the searches remember answers from before the change; without it there would be
        // nothing stale to detect.
        AskEverything();

        Change(change);
        loop.Step(1f / 60f);

        Assert.Same(WalkFind("bell"), loop.Scenes.Find("bell"));
        Assert.Same(WalkFind("Canvas/tray/bell"), loop.Scenes.Find("Canvas/tray/bell"));
        Assert.Same(WalkAll<Ticker>().FirstOrDefault(), loop.Scenes.FindObjectOfType<Ticker>());
        Assert.Same(WalkAll<Recorder>().FirstOrDefault(), loop.Scenes.FindObjectOfType<Recorder>());
        Assert.Equal(WalkAll<Ticker>(), loop.Scenes.FindObjectsOfType<Ticker>());
        Assert.Equal(WalkAll<Behaviour>(), loop.Scenes.FindObjectsOfType<Behaviour>());
    }

    [Fact]
    public void A_list_already_handed_out_stays_as_it_was_when_the_scene_changes()
    {
        var before = loop.Scenes.FindObjectsOfType<Ticker>();
        var count = before.Count;

        scene.Add("late").AddComponent<Ticker>();

        // The list must be a snapshot: a caller may hold it while the scene changes, and only a
        // new search shows the added ticker.
        Assert.Equal(count, before.Count);
        Assert.Equal(count + 1, loop.Scenes.FindObjectsOfType<Ticker>().Count);
    }

    [Fact]
    public void A_behaviour_being_destroyed_is_no_longer_found_by_its_own_farewell()
    {
        var recorder = loop.Scenes.FindObjectOfType<Recorder>()!;
        // Starts out non-null, so the null expected at the end can only come from the search made
        // in OnDestroy.
        Recorder? seen = recorder;
        recorder.During = (_, hook) => seen = hook == "OnDestroy" ? loop.Scenes.FindObjectOfType<Recorder>() : seen;

        recorder.Destroy();

        Assert.Null(seen);
    }

    private void Change(string change)
    {
        var bell = panel.Find("bell")!;
        switch (change)
        {
            // The new root is added last and then moved to the front, so it becomes the first
            // ticker found.
            case "a new active object": scene.Add("first").AddComponent<Ticker>(); scene.Roots[^1].SetSiblingIndex(0); break;
            case "an object switched off": bell.SetActive(false); break;
            case "its parent switched off": panel.SetActive(false); break;
            // Asks again while the panel is off, so the answers remembered from that state have to
            // be dropped when it comes back on.
            case "switched on again": panel.SetActive(false); AskEverything(); panel.SetActive(true); break;
            case "destroyed": bell.Destroy(); break;
            case "a component destroyed": bell.GetComponent<Ticker>()!.Destroy(); break;
            case "a component added": scene.Find("Canvas/tray/bell")!.AddComponent<Ticker>(); break;
            case "renamed": bell.Name = "gong"; break;
            // The path Canvas/tray/bell stops leading anywhere, while the plain name still finds
            // the bell under panel.
            case "moved under another parent": scene.Find("Canvas/tray/bell")!.SetParent(bell); break;
            case "put first among its siblings": scene.Find("Canvas/tray")!.SetSiblingIndex(0); break;
            case "another scene loaded": loop.Scenes.Load("Home"); break;
            // The ward's Canvas moves to the persistent scene before the load, so two roots named
            // Canvas exist and the one in Home comes first.
            case "kept across loads": scene.Roots[0].KeepAcrossLoads(); loop.Scenes.Load("Home"); break;
        }
    }

    /// <summary>
    /// The results are thrown away, since the calls only serve to fill in the remembered answers. A
    /// search compared in the main test should be asked here too.
    /// </summary>
    private void AskEverything()
    {
        loop.Scenes.Find("bell");
        loop.Scenes.Find("Canvas/tray/bell");
        loop.Scenes.FindObjectOfType<Ticker>();
        loop.Scenes.FindObjectOfType<Recorder>();
        loop.Scenes.FindObjectsOfType<Ticker>();
        loop.Scenes.FindObjectsOfType<Behaviour>();
    }

    private IEnumerable<GameObject> Walk() =>
        loop.Scenes.Loaded().SelectMany(s => s.AllObjects()).Where(o => o.ActiveInHierarchy);

    /// <summary>
    /// For a path, takes the first active root in each scene that matches the first segment and
    /// looks up the rest below it: "Canvas/tray/bell" becomes "tray/bell" under Canvas. An inactive
    /// result is passed over in favour of the next scene. A plain name is matched against all
    /// active objects in walking order.
    /// </summary>
    private GameObject? WalkFind(string nameOrPath) =>
        nameOrPath.Contains('/')
            ? loop.Scenes.Loaded().Select(s => s.Roots.FirstOrDefault(r => r.ActiveInHierarchy && nameOrPath.StartsWith(r.Name + "/"))?.Find(nameOrPath[(nameOrPath.IndexOf('/') + 1)..]))
                .FirstOrDefault(o => o is { ActiveInHierarchy: true })
            : Walk().FirstOrDefault(o => o.Name == nameOrPath);

    /// <summary>
    /// Skips components already destroyed but still listed on their object. OfType also accepts
    /// derived types, so asking for Behaviour gathers tickers and recorders alike.
    /// </summary>
    private List<T> WalkAll<T>() where T : class => Walk().SelectMany(o => o.Components.Where(c => !c.IsDestroyed).OfType<T>()).ToList();
}
