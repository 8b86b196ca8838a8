/*
 * Checks that a loop's sprite library asks its provider once for a path and remembers the answer,
 * whether a sprite or null. One list gathers the logged lines and another the paths that reached
 * the provider.
 */
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class SpriteLibraryTests
{
    [Fact]
    public void AKnownPathGivesItsSpriteAndAMissingOneGivesNullLoggedOnce()
    {
        var journal = new List<string>();
        var loop = new GameLoop(line => journal.Add(Logger.Text(line)));
        var asked = new List<string>();
        var drop = new Sprite("Plumwick/drop", 40f, 60f);
        loop.Sprites.Provider = path =>
        {
            asked.Add(path);
            return path == drop.Path ? drop : null;
        };

        Assert.Same(drop, loop.Sprites.Load("Plumwick/drop"));
        Assert.Null(loop.Sprites.Load("Plumwick/missing"));
        Assert.Null(loop.Sprites.Load("Plumwick/missing"));
        Assert.Same(drop, loop.Sprites.Load("Plumwick/drop"));

        Assert.Equal(["error: no picture at Plumwick/missing"], journal);
        // Four loads reach the provider twice: the miss is remembered like the hit, so the second
        // missing load neither asks nor logs again.
        Assert.Equal(["Plumwick/drop", "Plumwick/missing"], asked);
    }

    [Fact]
    public void WithoutAProviderEveryPathIsMissing()
    {
        var journal = new List<string>();
        var loop = new GameLoop(line => journal.Add(Logger.Text(line)));

        Assert.Null(loop.Sprites.Load("story1"));
        Assert.Equal(["error: no picture at story1"], journal);
    }
}
