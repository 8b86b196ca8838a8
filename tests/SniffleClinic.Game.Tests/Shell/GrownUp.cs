using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.Shell;

/// <summary>A grown-up at the parental gate: reads the sum and taps its answer on the keypad.</summary>
internal static class GrownUp
{
    public static ParentalGatePopup OpenGate(GameFixture game) =>
        ParentalGate.Find(game.Loop) is { IsOpen: true } gate ? gate : throw new Xunit.Sdk.XunitException($"no parental gate is open in {game.SceneName}");

    public static string RightAnswer(GameFixture game) =>
        SumInWords.Read(OpenGate(game).question.Text)?.Answer ?? throw new Xunit.Sdk.XunitException("the gate asks no sum");

    public static void Answer(GameFixture game) => Type(game, RightAnswer(game));

    /// <summary>Waits for the panel to grow, then taps each digit's key.</summary>
    public static void Type(GameFixture game, string digits)
    {
        var gate = OpenGate(game);
        game.Run(0.35f);
        foreach (var digit in digits)
        {
            game.Tap(gate.panel.Find("key" + digit)!);
        }
    }
}
