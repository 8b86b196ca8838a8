namespace SniffleClinic.Game.Tools.Potion;

/// <summary>Draws from a list without repetition.</summary>
public sealed class TemplateClass
{
    private readonly Random random;

    /// <param name="random">The game's draws from the loop's random source, so a recorded play draws the same again.</param>
    public TemplateClass(Random random) => this.random = random;

    /// <summary>Removes and returns a uniformly drawn element; the element type's default from an empty list.</summary>
    public T? PickRandomValue<T>(List<T> list)
    {
        if (list.Count == 0)
        {
            return default;
        }

        var index = random.Next(list.Count);
        var value = list[index];
        list.RemoveAt(index);
        return value;
    }
}
