namespace Glimmora.Content.Audio;

/// <summary>One thing played. Times are in seconds, and <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
internal readonly record struct Note(Instrument Instrument, double Start, double Length, Pitch Pitch, double Volume, double Pan);

/// <summary>A track or a sound, ready to record.</summary>
/// <param name="Source">The text that it was read from.</param>
/// <param name="LevelDb">How much louder than others of its kind it is.</param>
/// <param name="Reverb">How much of the room is heard, 0 to 1.</param>
/// <param name="LoopSeconds">The length of a track; a sound has none and lasts until it has died away.</param>
internal sealed record Piece(string Name, string Source, IReadOnlyList<Note> Notes, double LevelDb, double Reverb, double? LoopSeconds = null);
