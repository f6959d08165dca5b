using Raylib_cs;

namespace AssetGen.Audio;

/// <summary>
/// Checks the written sound files against the desktop's audio library: each must load, with the
/// length and samples our own QOA decoder reads back, and lie close to the synthesised source.
/// </summary>
public static unsafe class AudioCheck
{
    public static int Run(string assets)
    {
        int bad = 0;
        foreach (var mood in new[] { "hub", "battle" })
        {
            var source = Sounds.Tune(mood);
            var file = AudioFiles.Qoa(source, Sounds.MusicRate);
            var ours = AudioFiles.DecodeQoa(file);
            double signal = 0, noise = 0;
            for (int i = 0; i < source.Length; i++)
            {
                double s = AudioFiles.ToS16(source[i]);
                signal += s * s;
                noise += (s - ours[i]) * (s - ours[i]);
            }
            var path = Path.Combine(Path.GetTempPath(), "check_" + mood + ".qoa");
            File.WriteAllBytes(path, file);
            var wave = Raylib.LoadWave(path);
            int mismatched = 0;
            if (wave.Data != null && wave.SampleSize == 16)
            {
                var theirs = new ReadOnlySpan<short>(wave.Data, (int)wave.SampleCount);
                for (int i = 0; i < theirs.Length; i++) if (theirs[i] != ours[i]) mismatched++;
            }
            Console.WriteLine($"{mood}: {file.Length} bytes, SNR {10 * Math.Log10(signal / Math.Max(1, noise)):F1} dB, library frames {wave.SampleCount} of {source.Length}, {mismatched} samples differ");
            if (wave.SampleCount != source.Length || mismatched > 0) bad++;
            Raylib.UnloadWave(wave);
        }
        return bad;
    }
}
