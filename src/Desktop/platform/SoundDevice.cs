namespace Desktop.Platform;

/// <summary>
/// Whether this machine has somewhere to play sound: a sound server (PulseAudio, or PipeWire with its
/// PulseAudio socket) or a sound card's playback device. The audio device is opened only when there
/// is one, so a machine without sound starts silently instead of printing the sound library's
/// failed attempts.
/// </summary>
public static class SoundDevice
{
    /// <summary>What would carry the sound here, or null when nothing would.</summary>
    public static string? Find() => Find(Environment.GetEnvironmentVariable, "/dev/snd");

    /// <summary>As above, with the environment and the sound cards' device folder given.</summary>
    public static string? Find(Func<string, string?> environment, string cardFolder)
    {
        if (environment("PULSE_SERVER") is { Length: > 0 } server) return "the sound server " + server;
        var runtime = environment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime))
        {
            foreach (var socket in new[] { Path.Combine(runtime, "pulse", "native"), Path.Combine(runtime, "pipewire-0") })
                if (File.Exists(socket)) return "the sound server " + socket;
        }
        // A card's playback devices are pcmC<card>D<device>p.
        try
        {
            if (Directory.Exists(cardFolder) &&
                Directory.EnumerateFileSystemEntries(cardFolder, "pcmC*p").FirstOrDefault() is { } card)
                return "the sound card " + card;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }
}
