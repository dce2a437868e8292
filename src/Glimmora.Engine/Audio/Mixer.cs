namespace Glimmora.Engine;

/// <summary>Sums what the audio sources play, for the sound device to pull. Until a device pulls, no file is read.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    private const int MostVoices = 48;
    private const int SoundsRemembered = 256;
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go in about a tenth of a second.</summary>
    private const float PeakKeptPerFrame = 1 - 10f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly Queue<string> played = new();
    private volatile bool hasDevice;
    private float peak;

    /// <summary>Silences everything and holds it where it is, as while the window is minimised.</summary>
    public bool Paused { get; set; }

    /// <summary>The paths of the latest tracks and sounds started, oldest first, whether or not anyone heard them.</summary>
    public IReadOnlyCollection<string> Played => played;

    public void ForgetPlayed() => played.Clear();

    /// <summary>Writes the next samples, left and right in turn. Made to be called from the device's thread.</summary>
    public void Fill(Span<float> output)
    {
        hasDevice = true;
        output.Clear();
        if (Paused)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(voice => voice.IsOver);
        }
        Limit(output);
    }

    internal void Loop(AudioSource source, string path)
    {
        var clip = Cue(path);
        lock (gate)
        {
            if (hasDevice && !Paused)
                voices.FindAll(voice => voice.IsTrackOf(source)).ForEach(voice => voice.FadeOut());
            else
                voices.RemoveAll(voice => voice.IsTrackOf(source));

            if (clip is not null)
                voices.Add(new Voice(source, clip, loops: true));
        }
    }

    internal void PlayOnce(AudioSource source, string path)
    {
        // Sounds that nobody can hear now must not pile up and burst out later.
        if (Cue(path) is not { } clip || !hasDevice || Paused)
            return;

        lock (gate)
        {
            if (voices.Count < MostVoices)
                voices.Add(new Voice(source, clip, loops: false));
        }
    }

    private AudioClip? Cue(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
        {
            if (Runtime.Current.Options.Resources.Locate(path + ".wav") is not { } file)
            {
                Log.Error($"no sound \"{path}\"");
                return null;
            }
            clips[path] = clip = new AudioClip(file);
        }

        // Read here, so that the device's thread does not wait for the disk.
        if (hasDevice)
            clip.Open();
        played.Enqueue(path);
        if (played.Count > SoundsRemembered)
            played.Dequeue();
        return clip;
    }

    /// <summary>Turns the whole mix down while it would clip, as when forty bubbles pop together.</summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += Channels)
        {
            peak = Math.Max(Math.Max(peak * PeakKeptPerFrame, Ceiling), Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1])));
            output[i] *= Ceiling / peak;
            output[i + 1] *= Ceiling / peak;
        }
    }
}
