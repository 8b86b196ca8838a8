/*
 * Checks delivery of messages by operation name to the behaviours on one object. Ticker receives
 * them and keeps what it was given in Received, and failures are read from the world's errors.
 */
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class MessageTests
{
    [Fact]
    public void AMessageReachesEveryBehaviourOfTheObjectThatHasTheOperation()
    {
        var world = new World();
        var target = world.Scene.Add("Target");
        var first = target.AddComponent<Ticker>();
        // Has neither operation and sits between the two tickers, so delivery must pass over it
        // and carry on.
        target.AddComponent<Recorder>();
        var second = target.AddComponent<Ticker>();

        target.SendMessage("Greet");
        target.SendMessage("Take", 7);

        Assert.Equal(["hello", 7], first.Received);
        Assert.Equal(["hello", 7], second.Received);
    }

    [Theory]
    [InlineData("Vanish", null)]
    [InlineData("Vanish", 3)]
    public void AMessageWithNoMatchingOperationDoesNothing(string name, object? argument)
    {
        var world = new World();
        var target = world.Scene.Add("Target");
        var ticker = target.AddComponent<Ticker>();

        // Unlike Invoke with an unknown name, this leaves no error in the log.
        target.SendMessage(name, argument);
        world.Step();

        Assert.Empty(ticker.Received);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void AThrowingOperationIsLoggedWithThePathAndTheOtherBehavioursStillHearIt()
    {
        var world = new World();
        var target = world.Scene.Add("Room").AddChild("Target");
        target.AddComponent<Ticker>();
        var second = target.AddComponent<Ticker>();

        target.SendMessage("Boom");
        target.SendMessage("Greet");

        // Both tickers throw, so two equal entries prove that the first failure didn't keep the
        // message from the second.
        Assert.Equal(["error: exception in Boom of Ticker on Room/Target: InvalidOperationException: boom", "error: exception in Boom of Ticker on Room/Target: InvalidOperationException: boom"], world.Errors);
        Assert.Equal(["hello"], second.Received);
    }
}
