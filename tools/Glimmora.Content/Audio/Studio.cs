namespace Glimmora.Content.Audio;

/// <summary>Plays a piece's notes into a room, and masters the result to the loudness of its kind.</summary>
internal static class Studio
{
    /// <summary>The average of a whole track. The game plays tracks at a fifth to a third of this.</summary>
    private const double TrackDb = -16;

    /// <summary>The average of a sound's loudest moment.</summary>
    private const double SoundDb = -17;

    private const double MomentSeconds = 0.15;

    public static Recording Record(Piece piece)
    {
        var recording = new Recording(piece.Notes.Max(note => note.Start + note.Length + note.Instrument.Release) + Room.TailSeconds);
        Dictionary<(Instrument, Pitch, double), float[]> played = [];
        foreach (var note in piece.Notes)
        {
            var key = (note.Instrument, note.Pitch, Length: Math.Round(note.Length, 3));
            if (!played.TryGetValue(key, out float[]? samples))
                played[key] = samples = note.Instrument.Play(note.Pitch, key.Length);
            recording.Add(samples, note.Start, note.Volume, note.Pan);
        }
        Room.Reverberate(recording, piece.Reverb);

        if (piece.LoopSeconds is { } seconds)
        {
            recording.WrapAround(seconds);
            recording.Normalise(TrackDb + piece.LevelDb, seconds);
        }
        else
        {
            recording.Normalise(SoundDb + piece.LevelDb, MomentSeconds);
            recording.TrimSilence();
        }
        return recording;
    }
}
