using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Replay;

/// <summary>Notes each checkpoint with the frame it happened in; a recorder keeps them, a replay compares them.</summary>
internal sealed class PlayWatch
{
    private readonly GameLoop loop;
    private readonly Action<Checkpoint> sink;

    public PlayWatch(GameLoop loop, Action<Checkpoint> sink)
    {
        this.loop = loop;
        this.sink = sink;
        loop.Scenes.SceneLoaded += scene => Note("scene " + scene.Name);
    }

    public void Note(string what) => sink(new Checkpoint(loop.Time.FrameCount, what));
}
