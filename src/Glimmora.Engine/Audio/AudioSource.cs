namespace Glimmora.Engine;

/// <summary>Plays one looping track and any number of overlapping sounds, named by resource path. A missing one is a logged error.</summary>
public sealed class AudioSource : Component
{
    public float Volume { get; set; } = 1;

    /// <summary>What is muted goes on playing unheard.</summary>
    public bool Muted { get; set; }

    private static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Starts a track from its beginning, in place of the last.</summary>
    public void Loop(string path) => Mixer.Loop(this, path);

    public void PlayOnce(string path) => Mixer.PlayOnce(this, path);
}
