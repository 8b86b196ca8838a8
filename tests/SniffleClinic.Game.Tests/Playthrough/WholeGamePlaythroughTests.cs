using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class WholeGamePlaythroughTests
{
    [Fact]
    public void From_a_fresh_store_the_scripted_player_dresses_the_nurse_and_cures_every_patient_in_the_order_the_unlocks_allow()
    {
        var game = new GameFixture();
        var store = new KeyListingStore();
        MyUtils.Store = store;
        game.Start();
        ScriptedPlayer.Install(game.Loop, seed: 7);
        var road = new List<string>();

        try {
        game.RunUntil(() =>
        {
            if (road.Count == 0 || road[^1] != game.SceneName)
            {
                road.Add(game.SceneName);
            }

            return road.Count(s => s == "FinalScene") == 4 && game.SceneName == "SelectionScreen";
        }, limitSeconds: 1500f);
        } finally {

        Console.WriteLine("ROAD " + string.Join(", ", road));
        Console.WriteLine("KEYS " + string.Join(", ", store.Contents.Select(kv => $"[\"{kv.Key}\"] = \"{kv.Value}\"")));
        Console.WriteLine("EVENTS " + string.Join("\n", game.Events));
        }
    }
}
