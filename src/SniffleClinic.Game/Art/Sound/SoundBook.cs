using SniffleClinic.Engine.Audio;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Art.Sound.Music;

namespace SniffleClinic.Game.Art.Sound;

/// <summary>
/// Every sound the game plays, by its source name. Recipes keep no shared state, so they may be rendered
/// on several threads at once.
/// </summary>
public static class SoundBook
{
    // Loops: the music, and the tools whose sound runs while held and is stopped by the game (dryer, shower,
    // trimmer, laser). The tissue is only restarted when it has finished, so it stays a one-shot wipe.
    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new("bgMusic", Loop: true, Volume: 0.45f, BackgroundMusic.Render),
        new("tap", Loop: false, Volume: 0.8f, TapSound.Render),
        new("dryer", Loop: true, Volume: 0.5f, DryerSound.Render),
        new("clip", Loop: false, Volume: 0.8f, ClipSound.Render),
        new("bubbleBurst", Loop: false, Volume: 0.8f, BubbleBurstSound.Render),
        new("tissue", Loop: false, Volume: 0.8f, TissueSound.Render),
        new("shower", Loop: true, Volume: 0.5f, ShowerSound.Render),
        new("dropper", Loop: false, Volume: 0.8f, DropperSound.Render),
        new("bpSound", Loop: false, Volume: 0.8f, BloodPressureSound.Render),
        new("steth", Loop: false, Volume: 0.8f, StethoscopeSound.Render),
        new("earbud", Loop: false, Volume: 0.8f, EarBudSound.Render),
        new("trimmer", Loop: true, Volume: 0.55f, TrimmerSound.Render),
        new("sucker", Loop: false, Volume: 0.8f, SuckerSound.Render),
        new("gel", Loop: false, Volume: 0.8f, GelSound.Render),
        new("tweezer", Loop: false, Volume: 0.8f, TweezerSound.Render),
        new("injection", Loop: false, Volume: 0.8f, InjectionSound.Render),
        new("liquid", Loop: false, Volume: 0.8f, LiquidSound.Render),
        new("laser", Loop: true, Volume: 0.5f, LaserSound.Render),
        new("sneeze", Loop: false, Volume: 0.8f, SneezeSound.Render),
        new("toolIn", Loop: false, Volume: 0.7f, ToolInSound.Render),
        new("popIn", Loop: false, Volume: 0.8f, PopInSound.Render),
        new("finishParticleSound", Loop: false, Volume: 0.8f, FinishSparkleSound.Render),
        new("girlOuchSound", Loop: false, Volume: 0.8f, () => OuchSound.Render(Child.Girl)),
        new("girlSmileSound", Loop: false, Volume: 0.8f, () => SmileSound.Render(Child.Girl)),
        new("boyOuchSound", Loop: false, Volume: 0.8f, () => OuchSound.Render(Child.Boy)),
        new("boySmileSound", Loop: false, Volume: 0.8f, () => SmileSound.Render(Child.Boy)),
        new("fanfare", Loop: false, Volume: 0.75f, FanfareSound.Render),
        new("wiggle", Loop: false, Volume: 0.6f, WiggleSound.Render),
        .. Enum.GetValues<Material>().Select(m => new SoundRecipe(PickUpSound.NameOf(m), Loop: false, Volume: 0.6f, () => PickUpSound.Render(m))),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Recipes.Select(r => r.Name)];

    /// <exception cref="KeyNotFoundException">No sound has that name.</exception>
    public static SoundRecipe Recipe(string name) =>
        Recipes.FirstOrDefault(r => r.Name == name) ?? throw new KeyNotFoundException($"No sound named '{name}'.");

    public static AudioClip Render(string name) => Recipe(name).Render();

    public static bool IsLooping(string name) => Recipe(name).Loop;

    /// <summary>Playback volume (0..1) that balances this sound against the others and the music.</summary>
    public static float Volume(string name) => Recipe(name).Volume;
}
