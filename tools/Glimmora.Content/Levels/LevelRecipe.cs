namespace Glimmora.Content.Levels;

/// <summary>What the player has to do.</summary>
public enum Quest { Elves, BigElves, Flight, Locust, Nian }

/// <summary>The obstacles and helps that a level can hold.</summary>
public enum Mechanic
{
    Fire, Stone, Wood, Plus, Minus, Lightning, Frost, Cloud, Spikes, Air, Changing, Mirror, Ice, Chain,
    Hanging, Iron, Glow, Fill, Door, Spider, Dye, Burst, Dot, Laser, Conveyor,
}

/// <param name="Colours">3 to 5.</param>
/// <param name="Rows">About how tall the field is: a figure is always drawn whole.</param>
/// <param name="Density">How much of each obstacle there is, 1 to 5. Denser levels also have smaller patches of colour.</param>
public readonly record struct Difficulty(int Colours, int Rows, int Density);

/// <summary>All that the generator needs to draw a level. Every seed gives a valid one, and the same one on every machine.</summary>
public sealed record LevelRecipe(string Family, Quest Quest, IReadOnlyList<Mechanic> Mechanics, Difficulty Difficulty, int Seed);
