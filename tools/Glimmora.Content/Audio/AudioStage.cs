using System.Collections.Concurrent;

namespace Glimmora.Content.Audio;

/// <summary>Synthesises the scores and sound recipes under content/audio as "Audio/NAME", and lists the sounds in the table "Audio".</summary>
internal sealed class AudioStage : IContentStage
{
    public string Name => "Audio";

    public void Build(StageContext context)
    {
        List<Piece> music = [.. context.Sources("audio/music", "*.txt").Select(Score.Read)];
        List<Piece> sounds = [.. context.Sources("audio/sounds", "*.txt").SelectMany(Recipes.Read)];

        Parallel.ForEach(Partitioner.Create([.. music, .. sounds], loadBalance: true), piece =>
            context.Write($"Audio/{piece.Name}.wav", context.Cached(piece.Source, () => Studio.Record(piece).ToWave())));
        context.Write("Data/Audio.txt", string.Join('\n', ["Sounds", "key,name,", .. sounds.Select(sound => $"{sound.Name},{sound.Name},")]));
    }
}
