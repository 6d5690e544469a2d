namespace Tarnwick.Content;

/// <summary>Draws for recipes, each of which has a random source of its own with a fixed seed.</summary>
internal static class Dice
{
    public static float Between(this Random random, float least, float most) => least + (most - least) * random.NextSingle();

    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;

    public static T OneOf<T>(this Random random, params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
